namespace Quillmoor.Drelm;

/// <summary>One base address for each kind of service, without a trailing "/".</summary>
public sealed class DomainConfig
{
    public string? game;
    public string? drelmProd;
    public string? drelmDev;
    public string? sso;
    public string? ads;
    public string? drelmAnalytic;
    public string? drelmSessionTime;

    /// <summary>These addresses, with the ones of <paramref name="held"/> where one is absent or unusable.</summary>
    internal DomainConfig Over(DomainConfig held)
    {
        return new DomainConfig
        {
            game = Pick(game, held.game),
            drelmProd = Pick(drelmProd, held.drelmProd),
            drelmDev = Pick(drelmDev, held.drelmDev),
            sso = Pick(sso, held.sso),
            ads = Pick(ads, held.ads),
            drelmAnalytic = Pick(drelmAnalytic, held.drelmAnalytic),
            drelmSessionTime = Pick(drelmSessionTime, held.drelmSessionTime),
        };

        static string? Pick(string? offered, string? held) => Network.IsWebAddress(offered) ? offered : held;
    }
}
