namespace Mono;

/// <summary>One row of the SpecialNPCConfig table, read from assets/config/SpecialNPCConfig.json by field name.</summary>
public sealed class SpecialNPCConfig : Common.IConfig
{
    public int ID;
    public int showLevel;
    public int[] hobbyIDs = [];
    public int leaveTime;
    public int leaveStoryID;
    public int missingCompleteLeaveStoryID;
    public int missingDes;
    public int[] missingValue = [];
    public int missingCompleteDestoryThisCard;
    public int missingCompleteStoryID;

    public int GetID() => ID;
}
