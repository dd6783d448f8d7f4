/*
 * Plain data for one card, filled from JSON through its public fields and identified by GetID. The
 * field names are the data format, so renaming one here also means renaming it in the table.
 */
namespace Mono;

/// <summary>One row of the CardConfig table, read from assets/config/CardConfig.json by field name.</summary>
public sealed class CardConfig : Common.IConfig
{
    public int ID;
    public int name;
    public CardType type;
    public int colorID;
    public string assetName = "";
    public string iconName = "";
    public string careerName = "";
    public string npcAssetName = "";
    public int npcAssetOffsetX;
    public int isShowFlow;
    /// <summary>
    /// The one fractional number in the row; the other numeric fields take whole numbers.
    /// </summary>
    public float expMulti;
    public int weight;
    /// <summary>
    /// Starts empty, like the other arrays, so a row that omits it gives length 0 rather than null.
    /// </summary>
    public int[] playerLevelLimitRange = [];
    public int zeroWeight;
    public int storyID;
    public int des;
    public int[] effectValues = [];
    public string scriptName = "";
    public int costLiftspan;
    public int level;
    public int[] luckRange = [];
    public int tagMinCount;
    public int tagMaxCount;
    public int[] tagTypes = [];
    public int[] tagRareWeight = [];
    public int tagLeastRare;
    public int isInShop;
    public int inShopWeight;
    public int shopItemlevelUp;
    public int[] shopCost = [];
    public int unlockCount;
    public int[] unlockTagID = [];
    public int SpecialNPCID;
    public int[] tagIDs = [];
    public int PetID;

    public int GetID() => ID;
}
