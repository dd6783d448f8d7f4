using Core;

namespace Model;

/// <summary>A levelled effect owned by a role or card; not a <see cref="DataBasic"/>, it carries its own id.</summary>
public class SpecialEffect
{
    public const int StartLevel = 1;
    public const int StartValue = 0;

    public long guid;
    public int configID;
    public long skillRoleID;
    public int level;
    public int exp;
    public int addition;

    public SpecialEffect()
    {
    }

    public SpecialEffect(int configID, long skillRoleID)
    {
        guid = IdGenerater.GenerateId();
        this.configID = configID;
        this.skillRoleID = skillRoleID;
        level = StartLevel;
        exp = StartValue;
        addition = StartValue;
    }
}
