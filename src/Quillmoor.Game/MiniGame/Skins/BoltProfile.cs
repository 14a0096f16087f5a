namespace Quillmoor.Game.MiniGame;

/// <summary>One bolt skin of the catalogue: its pictures, a line about it, its price in puzzle coins, and whether it is basic.</summary>
public sealed class BoltAsset
{
    public required BoltSkin graphics;
    public string infoKey = "";
    public string info = "";
    public int price;
    public bool isBasic;
}

/// <summary>The bolt skins' prices as a remote table gives them, skin 0 to 8 in order.</summary>
public sealed class BoltConfig
{
    public int priceDefault;
    public int priceBasic1;
    public int priceBasic2;
    public int priceBronze;
    public int priceSliver;
    public int priceGold;
    public int priceEmerald;
    public int priceRuby;
    public int priceDiamond;

    public int[] Prices =>
        [
            priceDefault,
            priceBasic1,
            priceBasic2,
            priceBronze,
            priceSliver,
            priceGold,
            priceEmerald,
            priceRuby,
            priceDiamond,
        ];
}

/// <summary>The catalogue of bolt skins. A skin's place in it is its identity; indexes outside it read the nearest end.</summary>
public sealed class BoltProfile
{
    /// <summary>The line, price and basic flag of each skin of the art, in its order.</summary>
    private static readonly (string Key, string Info, int Price, bool Basic)[] Catalogue =
    [
        ("text_minigame_bolt_steel", "The trusty steel bolt.", 0, true),
        ("text_minigame_bolt_sky", "Sky blue, with a straight slot.", 200, true),
        ("text_minigame_bolt_candy", "Sweet pink, with a heart.", 300, true),
        ("text_minigame_bolt_bronze", "Warm bronze, with a hex slot.", 500, false),
        ("text_minigame_bolt_silver", "Polished silver, with a star.", 800, false),
        ("text_minigame_bolt_gold", "Solid gold, fit for a crown.", 1200, false),
        ("text_minigame_bolt_emerald", "A green emerald set in gold.", 2000, false),
        ("text_minigame_bolt_ruby", "A red ruby set in gold.", 3000, false),
        ("text_minigame_bolt_diamond", "A flawless diamond.", 5000, false),
    ];

    public static BoltProfile Shipped => App.Local<BoltProfile>();

    public BoltAsset[] boltAssets =
    [
        .. BoltArt.Skins.Select(
            (skin, index) =>
                new BoltAsset
                {
                    graphics = skin,
                    infoKey = Catalogue[index].Key,
                    info = Catalogue[index].Info,
                    price = Catalogue[index].Price,
                    isBasic = Catalogue[index].Basic,
                }
        ),
    ];

    public int Count => boltAssets.Length;

    public Sprite GetFaceGraphic(int index) => Skin(index).graphics.Face;

    public Sprite GetCoverGraphic(int index) => Skin(index).graphics.Cover;

    public Sprite GetFullGraphic(int index) => Skin(index).graphics.Full;

    public string GetInfo(int index) =>
        Skin(index) is { info.Length: > 0 } skin ? GameUtils.GetTranslateText(skin.infoKey, skin.info) : "";

    public int GetPrice(int index) => Skin(index).price;

    public bool GetIsBasic(int index) => Skin(index).isBasic;

    public void SetPrice(int index, int price)
    {
        if (index >= 0 && index < boltAssets.Length)
            boltAssets[index].price = price;
    }

    /// <summary>Takes the prices of a remote table; a negative one keeps the skin's own.</summary>
    public void Remote(string json)
    {
        DebugLogger.Log(json);
        BoltConfig? config;
        try
        {
            config = GameJson.Read<BoltConfig>(json);
        }
        catch (System.Text.Json.JsonException)
        {
            return;
        }
        if (config is null)
            return;
        foreach (var (index, price) in config.Prices.Index())
            if (price >= 0)
                SetPrice(index, price);
    }

    public void LogJson()
    {
        var prices = Enumerable.Range(0, 9).Select(GetPrice).ToArray();
        var config = new BoltConfig
        {
            priceDefault = prices[0],
            priceBasic1 = prices[1],
            priceBasic2 = prices[2],
            priceBronze = prices[3],
            priceSliver = prices[4],
            priceGold = prices[5],
            priceEmerald = prices[6],
            priceRuby = prices[7],
            priceDiamond = prices[8],
        };
        DebugLogger.Log(GameJson.Write(config));
    }

    private BoltAsset Skin(int index) => boltAssets[Math.Clamp(index, 0, boltAssets.Length - 1)];
}
