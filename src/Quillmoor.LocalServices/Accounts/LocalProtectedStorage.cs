/*
 * Keeps named strings in memory and mirrors them to one AES-GCM encrypted file. The constructor
 * decrypts that file into the dictionary, reads are then served from memory, and a change encrypts
 * and rewrites the whole set. Loading and saving must agree on the file's layout: 12 bytes of
 * nonce, 16 of tag, then the ciphertext. Both get the key from the same method, which reads or
 * creates it on first need.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Quillmoor.Game.Services;

namespace Quillmoor.LocalServices;

/// <summary>
/// Secrets kept apart from the preferences: encrypted with a key of their own, in files that only the owner may read.
/// </summary>
public sealed class LocalProtectedStorage : IProtectedStorage
{
    private const string KeyFile = "services/accounts/vault.key";
    private const string ValuesFile = "services/accounts/vault.bin";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly Dictionary<string, string> values;
    private byte[]? key;

    public LocalProtectedStorage() => values = Load();

    /// <summary>
    /// An unknown name gives an empty string, so callers cannot tell it from a stored empty value.
    /// </summary>
    public string Get(string key) => values.GetValueOrDefault(key, "");

    public void Set(string key, string value)
    {
        values[key] = value;
        Save();
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            Save();
    }

    private byte[] Key()
    {
        if (key is not null)
            return key;
        var path = DataFolder.PathOf(KeyFile);
        // A key file of any length other than 32 bytes counts as missing and is replaced. Values
        // encrypted under an earlier key then fail to decrypt, and Load starts empty.
        if (File.Exists(path) && File.ReadAllBytes(path) is { Length: 32 } kept)
            return key = kept;
        key = RandomNumberGenerator.GetBytes(32);
        WriteOwnerOnly(path, key);
        return key;
    }

    private Dictionary<string, string> Load()
    {
        var path = DataFolder.PathOf(ValuesFile);
        try
        {
            if (!File.Exists(path))
                return [];
            var sealedBytes = File.ReadAllBytes(path);
            const int NonceSize = 12,
                TagSize = 16;
            // A file shorter than 28 bytes makes this length negative: 20 bytes give 20 - 12 - 16
            // = -8. The allocation then throws the OverflowException that is caught below.
            var plain = new byte[sealedBytes.Length - NonceSize - TagSize];
            using var aes = new AesGcm(Key(), TagSize);
            aes.Decrypt(
                sealedBytes.AsSpan(0, NonceSize),
                sealedBytes.AsSpan(NonceSize + TagSize),
                sealedBytes.AsSpan(NonceSize, TagSize),
                plain
            );
            return JsonSerializer.Deserialize<Dictionary<string, string>>(plain) ?? [];
        }
        catch (Exception error)
            when (error is CryptographicException or JsonException or OverflowException || SafeFile.IsFileError(error))
        {
            Log.Warning($"The protected storage could not be read and starts empty: {error.GetType().Name}");
            return [];
        }
    }

    private void Save()
    {
        const int NonceSize = 12,
            TagSize = 16;
        var plain = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(values));
        var sealedBytes = new byte[NonceSize + TagSize + plain.Length];
        // Each save needs a fresh nonce, because GCM loses its protection when one is used twice
        // with the same key.
        RandomNumberGenerator.Fill(sealedBytes.AsSpan(0, NonceSize));
        using var aes = new AesGcm(Key(), TagSize);
        aes.Encrypt(
            sealedBytes.AsSpan(0, NonceSize),
            plain,
            sealedBytes.AsSpan(NonceSize + TagSize),
            sealedBytes.AsSpan(NonceSize, TagSize)
        );
        WriteOwnerOnly(DataFolder.PathOf(ValuesFile), sealedBytes);
    }

    private static void WriteOwnerOnly(string path, byte[] bytes)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SafeFile.Write(path, bytes);
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, OwnerOnly);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // A failed write is only logged; the values in memory stay usable for this run.
            Log.Warning($"The protected storage could not be written: {error.Message}");
        }
    }
}
