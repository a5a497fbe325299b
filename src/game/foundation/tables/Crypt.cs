using System.Security.Cryptography;
using System.Text;

namespace QuorvaneNetwork;

/// <summary>The cipher of the ".qvd" table copies. It keeps a table from a casual reader and no more.</summary>
public static class Crypt
{
    private const int KeyLength = 16;

    /// <summary>The pass phrase, of which the first 16 bytes count.</summary>
    public static string key =>
        App.Settings["tablePassPhrase"] ?? throw new InvalidOperationException("No tablePassPhrase is set.");

    public static string Encrypt(string textToEncrypt, string key)
    {
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(textToEncrypt), iv: aes.Key));
    }

    public static string Decrypt(string textToDecrypt, string key)
    {
        using var aes = Cipher(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(textToDecrypt), iv: aes.Key));
    }

    private static Aes Cipher(string passPhrase)
    {
        var bytes = Encoding.UTF8.GetBytes(passPhrase);
        Array.Resize(ref bytes, KeyLength);
        var aes = Aes.Create();
        aes.Key = bytes;
        return aes;
    }
}
