namespace Quillmoor.Game.Hotel;

/// <summary>
/// What tells a gym from a tea room, which work alike: the names of their pieces, what the stack is filled with, and
/// their looks.
/// </summary>
/// <param name="Room">Ends the name of the zone whose quest opens the hall: "q_zn_2_gym".</param>
/// <param name="Short">Names the machines and the stack: "h2_tm_gym_1".</param>
/// <param name="StackKey">The kind of the stack: "ts" for towels, "tt" for tea.</param>
/// <param name="Supply">The item that the stack is refilled with.</param>
/// <param name="GlowAt">Where a machine in use shows its light, in the machine's cells.</param>
/// <param name="UsedAt">Where a used machine shows what was left on it, in the machine's cells.</param>
public sealed record GymHall(
    string Room,
    string Short,
    string StackKey,
    string Supply,
    Func<HotelTheme, Sprite> Desk,
    Func<HotelTheme, Sprite> Machine,
    Func<HotelTheme, Sprite> Used,
    Func<HotelTheme, Sprite> Shelf,
    Func<HotelTheme, Sprite> Towel,
    Func<HotelTheme, Sprite> Bench,
    Sprite Glow,
    Color GlowColor,
    Vector3 GlowAt,
    Vector3 UsedAt
)
{
    public static GymHall Gym { get; } =
        new(
            "gym",
            "gym",
            "ts",
            "s_3",
            GymArt.Desk,
            GymArt.Treadmill,
            GymArt.UsedTowel,
            GymArt.Shelf,
            GymArt.Towel,
            GymArt.Bench,
            GymArt.ConsoleGlow,
            Palette.Green,
            new(0.65f, 0, 1.75f),
            new(0.8f, 0, 1.6f)
        );

    public static GymHall TeaRoom { get; } =
        new(
            "tearoom",
            "tea",
            "tt",
            "s_5",
            TeaRoomArt.Desk,
            TeaRoomArt.Table,
            TeaRoomArt.UsedCups,
            TeaRoomArt.Cabinet,
            TeaRoomArt.Tin,
            TeaRoomArt.Bench,
            TeaRoomArt.Steam,
            Palette.White,
            new(0.75f, 0.2f, 0.85f),
            new(0.55f, -0.1f, 0.55f)
        );
}
