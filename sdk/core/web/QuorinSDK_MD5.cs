using System.Security.Cryptography;
using System.Text;

namespace Pavro.Sdk;

public static class QuorinSDK_MD5
{
    /// <summary>The digest of the text's UTF-8 bytes, as 32 lowercase hexadecimal digits.</summary>
    public static string MD5Php(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));
}
