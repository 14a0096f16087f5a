namespace Quillmoor.Game.MiniGame;

/// <summary>The looks of the areas round the board; nothing reads them.</summary>
public sealed class LocalArea
{
    public AreaLook[] dataAreas = [];
    public AreaLook dataAreasHand = new();
    public AreaLook datAresDefault = new();

    /// <summary>One area: its number, a tint of the ground and two material names.</summary>
    public sealed class AreaLook
    {
        public int index;
        public Color ground = Color.White;
        public string matGround = "";
        public string matSkyBox = "";
    }
}
