namespace Model;

/// <summary>The version record the start-up code hands to the game data root.</summary>
public class AssetsConfig
{
    public string version = "";
    public int buildVersion;
    public int assetVersion;
    public bool testMode;
    public int defaultCardID;
}
