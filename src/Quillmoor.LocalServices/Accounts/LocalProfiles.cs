using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quillmoor.LocalServices;

/// <summary>A person who can sign in on this machine. No password: the machine's own user is trusted.</summary>
public sealed record LocalProfile(string Id, string Name, string Email);

/// <summary>
/// The profiles of this machine and the tokens issued to them. It lives apart from the game's save, so a new game finds
/// its cloud copy again. Only a token's hash is kept, never the token.
/// </summary>
public sealed class LocalProfiles
{
    private const string FileName = "services/accounts/profiles.json";
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    private readonly Book book;

    public LocalProfiles() => book = Load();

    public static LocalProfiles Current => App.Local<LocalProfiles>();

    public IReadOnlyList<LocalProfile> Profiles => book.profiles;

    private static string PathOf => DataFolder.PathOf(FileName);

    public LocalProfile Add(string name)
    {
        var id = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(6));
        name = name.Trim() is { Length: > 0 } typed ? typed : $"Guest {book.profiles.Count + 1}";
        var local = string.Concat(name.ToLowerInvariant().Where(char.IsAsciiLetterOrDigit));
        var profile = new LocalProfile(id, name, $"{(local.Length > 0 ? local : "guest")}.{id[..4]}@quillmoor.local");
        book.profiles.Add(profile);
        Save();
        return profile;
    }

    public LocalProfile? Find(string id) => book.profiles.Find(profile => profile.Id == id);

    /// <summary>The profile last signed in with a provider, while it stays signed in.</summary>
    public LocalProfile? LastOf(string provider) => book.last.GetValueOrDefault(provider) is { } id ? Find(id) : null;

    public void SetLast(string provider, LocalProfile? profile)
    {
        if (profile is null)
            book.last.Remove(provider);
        else
            book.last[provider] = profile.Id;
        Save();
    }

    /// <summary>A new token for the profile, good for the authentication service.</summary>
    public string Issue(string provider, LocalProfile profile)
    {
        var token = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32));
        book.tokens[Hash(provider, token)] = profile.Id;
        Save();
        return token;
    }

    /// <summary>The profile that a token was issued to by that provider, or null.</summary>
    public LocalProfile? Redeem(string provider, string token) =>
        token.Length > 0 && book.tokens.GetValueOrDefault(Hash(provider, token)) is { } id ? Find(id) : null;

    private static string Hash(string provider, string token) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{provider}:{token}")));

    private static Book Load()
    {
        try
        {
            return File.Exists(PathOf)
                ? JsonSerializer.Deserialize<Book>(File.ReadAllText(PathOf), Json) ?? new()
                : new();
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            Log.Warning($"The accounts of this machine could not be read: {error.Message}");
            return new();
        }
    }

    private void Save()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(PathOf)!);
            SafeFile.Write(PathOf, JsonSerializer.Serialize(book, Json));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"The accounts of this machine could not be written: {error.Message}");
        }
    }

    private sealed class Book
    {
        public List<LocalProfile> profiles = [];
        public Dictionary<string, string> last = [];
        public Dictionary<string, string> tokens = [];
    }
}
