namespace Pavro.Samples;

/// <summary>What the storage and JSON demonstrations read and write.</summary>
public sealed record QuorinSDKExa_classTest(int Num1, string Str1, bool bol1)
{
    public QuorinSDKExa_classTest()
        : this(0, "", false)
    {
    }
}

/// <summary>The shape of a record that a game might save.</summary>
public sealed record QuorinSDKExa_saveJsonClass(int num1, string str1, bool bol1);
