using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Engine;

/// <summary>Treats a destroyed node or component like a missing one.</summary>
public static class DestroyableExtensions
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsGone: false };

    public static T? OrNull<T>(this T? thing)
        where T : class, IDestroyable => thing.Exists() ? thing : null;
}
