using System.Security.Cryptography;
using System.Text;

namespace Nebulynx.Game.Services;

/// <summary>Hides a text from a casual look: two-key Triple DES in ECB mode. It is too weak to guard a secret.</summary>
public static class Crypt
{
    public static string? Encrypt(string value, string? key)
    {
        if (string.IsNullOrEmpty(key))
            return null;
        using var cipher = CipherFor(key);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(value), PaddingMode.PKCS7));
    }

    public static string? Decrypt(string? value, string? key)
    {
        if (string.IsNullOrEmpty(key) || string.IsNullOrEmpty(value))
            return null;
        using var cipher = CipherFor(key);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(value), PaddingMode.PKCS7));
    }

    private static TripleDES CipherFor(string key)
    {
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(key));
        var cipher = TripleDES.Create();
        // The first key serves again as the third; not every system takes the short form.
        cipher.Key = [.. digest, .. digest[..8]];
        return cipher;
    }
}
