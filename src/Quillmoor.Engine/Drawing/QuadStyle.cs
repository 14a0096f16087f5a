namespace Quillmoor.Engine;

/// <summary>How a quad's pixels meet what is behind them.</summary>
public enum QuadStyle : byte
{
    Normal,

    /// <summary>Covers what is behind without blending, which is cheaper.</summary>
    Opaque,
    Additive,

    /// <summary>Without colour, for what is disabled.</summary>
    Grey,
}
