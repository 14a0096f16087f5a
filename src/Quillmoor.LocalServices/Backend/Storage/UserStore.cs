/*
 * Keeps users in a dictionary by device id, mirrored to one JSON file at the given path, and keeps
 * login tokens in memory alone. LogIn finds or creates the user and hands out a token, and
 * WithToken turns that token back into the same BackendUser object. A change made to a user
 * reaches the file only when Save runs.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Quillmoor.Drelm;

namespace Quillmoor.LocalServices;

/// <summary>The backend's users by device id, kept across runs. Their tokens last for one run.</summary>
public sealed class UserStore(string path)
{
    private const int TokenLength = 32;
    private const int IdLength = 16;

    private readonly Dictionary<string, BackendUser> byToken = [];

    public IReadOnlyCollection<BackendUser> All => ByDevice.Values;

    /// <summary>
    /// Read from the file on first use, then held, so later edits to the file go unseen.
    /// </summary>
    private Dictionary<string, BackendUser> ByDevice => field ??= Load();

    /// <summary>Makes every token unknown, so that the next guarded request gets a 401.</summary>
    public void RevokeTokens() => byToken.Clear();

    internal BackendUser? WithToken(string token) => byToken.GetValueOrDefault(token);

    internal (BackendUser User, string Token, bool IsNew) LogIn(string deviceId, DateTime now)
    {
        var isNew = !ByDevice.ContainsKey(deviceId);
        if (isNew)
        {
            // The same device id gives the same user id, the first 16 hex digits of its SHA-256
            // hash, even after the file is lost.
            var id = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)))[..IdLength];
            ByDevice[deviceId] = new BackendUser { Id = id, CreatedAt = now };
            Save();
        }

        var token = RandomNumberGenerator.GetHexString(TokenLength);
        // Earlier tokens of the device stay known until RevokeTokens.
        byToken[token] = ByDevice[deviceId];
        return (ByDevice[deviceId], token, isNew);
    }

    internal void Save()
    {
        try
        {
            SafeFile.Write(path, JsonHelper.ToBytes(ByDevice));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"The local backend could not keep its users: {error.Message}");
        }
    }

    private Dictionary<string, BackendUser> Load()
    {
        try
        {
            return File.Exists(path)
                ? JsonHelper.FromJson<Dictionary<string, BackendUser>>(File.ReadAllText(path)) ?? []
                : [];
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            Log.Warning($"The local backend could not read its users: {error.Message}");
            SafeFile.SetAside(path);
            return [];
        }
    }
}
