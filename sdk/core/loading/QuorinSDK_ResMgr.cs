using System.Collections;

namespace Pavro.Sdk;

/// <summary>
/// Loads shipped assets by name in the game's or the SDK's folder, or by full path. A template loads as a
/// <see cref="Node"/>: a new root of the scene with <c>isCloneGameObj</c>, else the dormant template itself.
/// </summary>
public sealed class QuorinSDK_ResMgr : QuorinSDK_BaseManager<QuorinSDK_ResMgr>
{
    private const string NotFound = "资源路径不存在 加载失败";

    public T? Load<T>(string name, bool isCloneGameObj = true, bool isSDKForder = false)
        where T : class => LoadByPath<T>(PathOf(name, isSDKForder), isCloneGameObj);

    public T? LoadByPath<T>(string path, bool isCloneGameObj = true)
        where T : class => isCloneGameObj && typeof(T) == typeof(Node) ? Resources.Create(path) as T : Resources.Load<T>(path);

    public T[] LoadAll<T>(string path)
        where T : class => Resources.LoadAll<T>(PathOf(path, isSDKForder: false));

    /// <summary>Builds a template straight under its parent, so that it wakes in place.</summary>
    public Node? Create(string name, Node? parent, bool isSDKForder = false) =>
        Resources.Create(PathOf(name, isSDKForder), parent);

    /// <summary>
    /// A template of one of the SDK's own parts (a toast, the loading overlay, a flying coin) built under its parent: the
    /// game's, when its folder holds one, else the SDK's, so that a game of any name has every part.
    /// </summary>
    public Node? CreatePart(string name, Node? parent) => Create(name, parent) ?? Create(name, parent, isSDKForder: true);

    /// <inheritdoc cref="CreatePart"/>
    public Node? LoadPart(string name, bool isCloneGameObj = true) =>
        Load<Node>(name, isCloneGameObj) ?? Load<Node>(name, isCloneGameObj, isSDKForder: true);

    /// <summary>Calls back in a later frame, and not at all for a missing asset.</summary>
    public void LoadAsync<T>(string name, Action<T> callback, bool isCloneGameObj = true, bool isSDKForder = false)
        where T : class => QuorinSDK_MonoMgr.GetInstance()
        .StartCoroutine(ReallyLoadAsync(PathOf(name, isSDKForder), callback, isCloneGameObj, name + NotFound));

    /// <inheritdoc cref="LoadAsync"/>
    public void LoadAsyncByPath<T>(string path, Action<T> callback, bool isCloneGameObj = true)
        where T : class => QuorinSDK_MonoMgr.GetInstance().StartCoroutine(ReallyLoadAsync(path, callback, isCloneGameObj, NotFound));

    private static string PathOf(string name, bool isSDKForder) =>
        $"{(isSDKForder ? QuorinSDK_GlobalValue.SdkForderName : QuorinSDK_GlobalValue.GameName)}/{name}";

    private IEnumerator ReallyLoadAsync<T>(string path, Action<T> callback, bool isCloneGameObj, string warning)
        where T : class
    {
        yield return null;
        if (LoadByPath<T>(path, isCloneGameObj) is { } asset)
        {
            callback(asset);
        }
        else
        {
            Log.Warning(warning);
        }
    }
}
