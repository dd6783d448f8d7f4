namespace Mono;

/// <summary>One row of the PinchFaceConfig table, read from assets/config/PinchFaceConfig.json by field name.</summary>
public sealed class PinchFaceConfig : Common.IConfig
{
    public int ID;
    public string bundle = "";
    public string assetName = "";
    public string xinmoName = "";
    public string puppetName = "";

    public int GetID() => ID;
}
