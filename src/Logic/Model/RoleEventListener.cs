using Core;

namespace Model;

/// <summary>Holds the role of the run in progress and resets the fight state at a fight boundary.</summary>
public class RoleEventListener : Entity
{
    public static RoleEventListener? Instance;

    public RoleInfo? RoleInfo;
    private bool _fightFlag;
    public bool skipNextEnemyAttack;

    /// <summary>Tags that put up a shield at the start of a fight: e0 percent of the maximum health each.</summary>
    public const string FightShieldTag = "Tag58";

    public const double ShieldFactor = 0.01;

    /// <summary>Cards whose one-fight attack bonus (`tempAtkMulti`) ends with the fight.</summary>
    public const string PerFightBonusSkill = "Skill1099";

    public const int StartRunAwayProb = 0;

    /// <summary>A rewarded revive brings the role back in full, with life span if it had run out.</summary>
    public const bool AdReviveIsPartial = false;

    private CustomEventHandler? _handler;

    public bool GetFightFlag() => _fightFlag;

    /// <summary>The fight flag, by the names the card views use; cleared at every fight boundary.</summary>
    public bool debuffFlag => _fightFlag;

    public void SetFlag(bool value) => _fightFlag = value;

    /// <summary>The role of the run in progress, by the name the screens use.</summary>
    public RoleInfo? CurrentRole => RoleInfo;

    /// <summary>The same flag as <see cref="skipNextEnemyAttack"/>, by the name the card rules use.</summary>
    public bool SkipEnemyAttack
    {
        get => skipNextEnemyAttack;
        set => skipNextEnemyAttack = value;
    }

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake()
    {
        Instance = this;
    }

    /// <summary>Makes <paramref name="role"/> the current role; a rewarded revive is passed on to it.</summary>
    public void SetRole(RoleInfo role)
    {
        RoleInfo = role;
        if (_handler == null)
        {
            _handler = OnAdRevive;
            EventManager.Instance.AddEventListener(RoleEvents.AdRevive, _handler);
        }
    }

    private void OnAdRevive(CustomEventArgs? args)
    {
        if (RoleInfo == null)
        {
            return;
        }
        RoleInfo.isADRevive = true;
        RoleInfo.Revive(AdReviveIsPartial, Model.RoleInfo.D);
    }

    /// <summary>Stops listening first, so a listener that never entered a tree lets go of the bus too.</summary>
    public override void Dispose()
    {
        if (_handler != null)
        {
            EventManager.Instance.RemoveEventListener(RoleEvents.AdRevive, _handler);
            _handler = null;
        }
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
        base.Dispose();
    }

    /// <summary>At a fight boundary: the fight shield, the fight fields and the cards' per-fight values start again. <paramref name="inFight"/> is the state entered.</summary>
    public void ResetFightState(bool inFight)
    {
        var role = RoleInfo;
        if (role == null)
        {
            return;
        }
        var shieldTags = CardQueries.FindTagsByScript(FightShieldTag);
        if (shieldTags.Count > 0)
        {
            role.shield = 0;
            foreach (var tag in shieldTags)
            {
                role.shield += (int)Math.Round(ShieldFactor * Rows.At(tag.tagConfig?.effectValues, 0) * role.maxHp, MidpointRounding.AwayFromZero);
            }
        }
        role.isInFighting = inFight;
        role.boutCount = 0;
        role.tempBoutCount = 0;
        role.runAwayProb = StartRunAwayProb;
        role.powerAddInFighting = 0;
        foreach (var card in role.cards)
        {
            card.tag47Trigger = false;
        }
        var pet = CardFactory.GetPetCard();
        if (pet != null)
        {
            pet.faQiuPowerAdd = 0;
            pet.petPowerAdd = 0;
        }
        foreach (var card in CardFactory.FindCardsBySkill(PerFightBonusSkill))
        {
            card.tempAtkMulti = 0;
        }
        _fightFlag = false;
        skipNextEnemyAttack = false;
        EventManager.Instance.Dispatch(ModelEvents.CardRefresh, null);
        EventManager.Instance.Dispatch(RoleEvents.RoleChanged, null);
    }
}
