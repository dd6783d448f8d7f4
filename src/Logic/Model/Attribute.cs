using System.Text.Json.Serialization;
using Core;
using Mono;

namespace Model;

/// <summary>One attribute of the role: a configuration row, the base level and a temporary bonus that equipment and tags add and take back.</summary>
public class Attribute : DataBasic
{
    public int configID;
    public AttributeType attributeType;
    [JsonIgnore] public AttributeConfig? attributeConfig;
    public int baseLevel;
    private int _addLevel = 0;

    public Attribute()
    {
    }

    public Attribute(AttributeConfig attributeConfig, int level)
    {
        this.attributeConfig = attributeConfig;
        configID = attributeConfig.ID;
        attributeType = attributeConfig.type;
        baseLevel = level;
    }

    /// <summary>Highest level an attribute reads as; <see cref="LevelTop"/> is what a level above it reads as.</summary>
    public const int LevelMax = 20;

    public const int LevelTop = 20;

    /// <summary>The lowest level an attribute reads as, however large a penalty.</summary>
    public const int LevelFloor = 0;

    [JsonIgnore]
    public int addLevel => _addLevel;

    /// <summary>Adds to the temporary bonus (negative takes it back) and tells the attribute views; the level read back is clamped, the bonus is not.</summary>
    public void AddLevel(int n)
    {
        _addLevel += n;
        EventManager.Instance.Dispatch(RoleEvents.AttributeChanged, null);
        EventManager.Instance.Dispatch(RoleEvents.RoleChanged, null);
    }

    public int GetLevel()
    {
        var v = baseLevel + _addLevel;
        if (v < LevelFloor)
        {
            v = LevelFloor;
        }
        return v > LevelMax ? LevelTop : v;
    }

    public void ResetAddLevel() => _addLevel = LevelFloor;

    /// <summary>Makes a positive bonus part of the base level; a penalty is never made lasting.</summary>
    public void CommitAddLevel()
    {
        if (_addLevel <= LevelFloor)
        {
            return;
        }
        baseLevel += _addLevel;
        _addLevel = LevelFloor;
    }

    public override void Rebind()
    {
        base.Rebind();
        attributeConfig = Rows.Get<AttributeConfig>(configID);
    }
}
