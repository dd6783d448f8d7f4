using Core;

namespace Model;

/// <summary>Holds the role of the run in progress.</summary>
public partial class RoleEventListener : Entity
{
    public static RoleEventListener? Instance;

    public RoleInfo? RoleInfo;
    private bool _fightFlag = false;
    public bool skipNextEnemyAttack;

    public bool GetFightFlag() => _fightFlag;
}
