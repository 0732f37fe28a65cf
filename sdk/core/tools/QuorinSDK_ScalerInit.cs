namespace Pavro.Sdk;

/// <summary>Makes its canvas keep the width on a tall screen and the height on any other.</summary>
public sealed class QuorinSDK_ScalerInit : Component
{
    protected override void Start() => Node.Require<Canvas>().Match = QuorinSDK_BgFitScale.IsTallScreen ? 0 : 1;
}
