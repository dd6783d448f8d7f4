/*
 * Carries one table row as plain public fields, whose names must stay equal to the JSON keys, and
 * gives its ID through Common.IConfig.
 */
namespace Mono;

/// <summary>One row of the DefaultCardConfig table, read from assets/config/DefaultCardConfig.json by field name.</summary>
public sealed class DefaultCardConfig : Common.IConfig
{
    public int ID;
    public int QiGan;
    public int TiZhi;
    public int ZhanDou;
    public int WuXing;
    public int LianDan;
    public int LianQi;
    public int MeiLi;
    public int JingShang;
    public int gongfaCardConfigID;
    public int gongfaConfigID;
    /// <summary>
    /// Starts empty, not null, so a row without this key can still be looped over; number fields
    /// then stay 0.
    /// </summary>
    public int[] gongfaTags = [];
    public int faQiCardConfigID;
    public int weaponConfigID;
    public int[] faQiTags = [];
    public int mateCardConfigID;
    public int mateConfigID;
    public int[] mateTags = [];
    public int petCardConfigID;
    public int[] petTags = [];
    public int petLevel;
    public int globalConfigID;
    public int storyConfigID;
    public int[] unlockCard = [];

    public int GetID() => ID;
}
