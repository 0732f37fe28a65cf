namespace Pavro.Sdk;

/// <summary>The trigger of the hidden developer panel, on the persistent SDK canvas.</summary>
public sealed class QuorinSDK_BuriedPointInfoManager : QuorinSDK_SingletonMono<QuorinSDK_BuriedPointInfoManager>;
