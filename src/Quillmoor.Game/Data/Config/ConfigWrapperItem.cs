/*
 * Keeps four kinds of item, each with its rows in table order and an index by id, and merges them
 * into one index for callers that do not know the kind. Tools are held apart: GetToolData searches
 * their array, and GetItemData does not look there. IsInventoryItem reads no table and goes by the
 * first character alone, so f_1 is carried while null and an empty id are not.
 */
namespace Quillmoor.Game.Data;

/// <summary>The items and the tools.</summary>
public sealed class ConfigWrapperItem : SingletonConfigWrapper<ConfigWrapperItem>
{
    private Kind<MaterialData> materials = new([]);
    private Kind<ProductData> products = new([]);
    private Kind<SpecialItemData> specialItems = new([]);
    private Kind<CurrencyData> currencies = new([]);
    private Dictionary<string, BaseItem> items = [];
    private ToolData[] tools = [];

    public override void Initialize()
    {
        base.Initialize();
        materials = new(ReadRowsOfAllHotels<MaterialData>("ConfigMaterials"));
        products = new(ReadRowsOfAllHotels<ProductData>("ConfigProducts"));
        specialItems = new(ReadRows<SpecialItemData>("ConfigSpecials"));
        currencies = new(ReadRows<CurrencyData>("ConfigCurrency"));
        tools = ReadRows<ToolData>("ConfigTools");
        // Index keeps the first of two rows with one id, so this order decides: a material hides a
        // product of the same id here, though GetProductData still finds it.
        items = Index<BaseItem>(
            [.. materials.All, .. products.All, .. specialItems.All, .. currencies.All],
            item => item.id
        );
    }

    public static BaseItem? GetItemData(string id) => Instance.items.GetValueOrDefault(id);

    public static MaterialData? GetMaterialData(string id) => Instance.materials.Find(id);

    public static ProductData? GetProductData(string id) => Instance.products.Find(id);

    public static SpecialItemData? GetSpecialItemData(string id) => Instance.specialItems.Find(id);

    public static CurrencyData? GetCurrencyData(string id) => Instance.currencies.Find(id);

    public static ToolData? GetToolData(string id) => Array.Find(Instance.tools, tool => tool.id == id);

    public static IReadOnlyList<MaterialData> GetAllMaterialData() => Instance.materials.All;

    public static IReadOnlyList<ProductData> GetAllProductData() => Instance.products.All;

    public static IReadOnlyList<SpecialItemData> GetAllSpecialItemData() => Instance.specialItems.All;

    public static IReadOnlyList<CurrencyData> GetAllCurrencyData() => Instance.currencies.All;

    public static IReadOnlyList<ToolData> GetAllToolData() => Instance.tools;

    /// <summary>Whether the item is carried in the hands and so counts against the capacity.</summary>
    public static bool IsInventoryItem(string? id) => id is ['m' or 'o' or 'p' or 's' or 'd' or 'f', ..];

    /// <summary>
    /// Builds its index from the same rows as All; a repeated id stays in All, but Find returns
    /// only its first row.
    /// </summary>
    private sealed class Kind<T>(T[] rows)
        where T : BaseItem
    {
        private readonly Dictionary<string, T> byId = Index(rows, item => item.id);

        public T[] All { get; } = rows;

        public T? Find(string id) => byId.GetValueOrDefault(id);
    }
}
