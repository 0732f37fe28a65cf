namespace Pavro.Sdk;

/// <summary>
/// A blocking client for the game server. An address is one of its routes unless <c>abs</c> is set. It takes the
/// server's address and its headers on the game's thread, when it is made, so that a worker may then send with it.
/// </summary>
public sealed class QuorinSDK_HttpTool : QuorinSDK_SingletonAutoMono<QuorinSDK_HttpTool>
{
    private QuorinSDK_HttpHelper http = null!;
    private string server = "";

    public string getUrl() => server;

    public string httpGet(string route, bool abs = false) => http.HttpGet(AddressOf(route, abs));

    public string httpPost(string route, string data, bool abs = false) => http.HttpPost(AddressOf(route, abs), data);

    protected override void Awake() => (http, server) = (NewClient(), QuorinSDK_DravoWebRequest.GetInstance().getUrl());

    private static QuorinSDK_HttpHelper NewClient()
    {
        var client = new QuorinSDK_HttpHelper();
        foreach (var (name, value) in SdkHeaders.Build())
        {
            client.AddHeader(name, value);
        }

        return client;
    }

    private string AddressOf(string route, bool abs) => abs ? route : getUrl() + route;
}
