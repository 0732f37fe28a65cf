using System.Net;

namespace Pavro.Sdk;

/// <summary>Cookies kept from one request to the next. Each goes back to the host that set it, on any path, and to no other.</summary>
internal sealed class HeldCookies
{
    private static readonly string[] Attributes = ["domain", "path", "expires"];

    private readonly Dictionary<string, Dictionary<string, string>> byHost = [];

    public void Clear() => byHost.Clear();

    /// <summary>A jar for one request and its redirects.</summary>
    public CookieContainer NewJar()
    {
        var jar = new CookieContainer();
        foreach (var (host, cookies) in byHost)
        {
            foreach (var (name, value) in cookies)
            {
                TryAdd(jar, host, name, value);
            }
        }

        return jar;
    }

    /// <summary>Keeps what the jar holds for the address after a request.</summary>
    public void Keep(CookieContainer jar, Uri address)
    {
        var cookies = byHost[address.Host] = [];
        foreach (Cookie cookie in jar.GetCookies(address))
        {
            cookies.TryAdd(cookie.Name, cookie.Value);
        }
    }

    /// <summary>Keeps the plain name=value pairs of a "Set-Cookie" header, whatever path they were meant for.</summary>
    public void KeepPairs(string setCookie, Uri sender)
    {
        byHost.TryAdd(sender.Host, []);
        foreach (var piece in setCookie.Split([';', ','], StringSplitOptions.RemoveEmptyEntries))
        {
            if (piece.Split('=', StringSplitOptions.TrimEntries) is [var name, var value]
                && !Attributes.Contains(name, StringComparer.OrdinalIgnoreCase))
            {
                byHost[sender.Host][name] = value;
            }
        }
    }

    private static void TryAdd(CookieContainer jar, string host, string name, string value)
    {
        try
        {
            jar.Add(new UriBuilder(Uri.UriSchemeHttp, host).Uri, new Cookie(name, value, "/"));
        }
        catch (CookieException)
        {
            // One malformed cookie must not fail every later request.
        }
    }
}
