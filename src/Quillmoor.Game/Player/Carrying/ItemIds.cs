namespace Quillmoor.Game.Player;

/// <summary>The beginning of an item's id says what kind of thing it is.</summary>
public static class ItemIds
{
    public const string Supply = "s_";
    public const string Food = "f_";
    public const string Order = "od_";
    public const string Dish = "dish_";

    public static bool Begins(this string id, string prefix) => id.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>What is carried in the hands, as opposed to the wallet.</summary>
    public static bool IsGoods(string id) =>
        id.Begins(Supply) || id.Begins(Food) || id.Begins(Order) || id.Begins(Dish);
}
