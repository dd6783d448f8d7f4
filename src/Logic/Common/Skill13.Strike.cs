using Core;
using Model;
using Mono;

namespace Common;

public partial class Skill13
{
    /// <summary>
    /// One strike of the enemy on the current role, or on one of its pets that taunts. <paramref name="card"/> is not used.
    /// Returns the damage of the strike: 0 when the strike was skipped.
    /// </summary>
    public override int Attack(Card card)
    {
        var role = CurrentRole ?? throw new InvalidOperationException("An enemy strikes only while a run is going");
        var enemy = this.card;
        var a = enemy.enemyPower;
        var listener = RoleEventListener.Instance!;
        if (listener.skipNextEnemyAttack)
        {
            listener.skipNextEnemyAttack = false;
            Aftermath(a);
            return 0;
        }

        var candidates = TauntingPets(role, out var forced);

        var c = NextStrikePower(enemy);
        if (Script == nameof(Skill134) && enemy.enemyAttackCount > PatternedStrikesUpTo)
        {
            enemy.enemyAttackCount = 0;
        }
        else
        {
            enemy.enemyAttackCount++;
        }

        if (candidates.Count > 0)
        {
            var target = forced ?? candidates[RandomHelper.RandomInt(0, candidates.Count)];
            a = StrikePet(role, target, a);
        }
        else
        {
            a = StrikeRole(role, c);
        }
        Aftermath(a);
        return a;
    }

    /// <summary>The strikes of a patterned enemy (`Skill133`, `Skill134`) counted from 0 that get the first pattern step.</summary>
    public const int PatternedStrikesUpTo = 1;

    /// <summary>
    /// The power of the enemy's next strike on the role before defence, read from its card without changing it: its
    /// power raised by `enemyPowerAdd` percent and by the step of its strike pattern.
    /// </summary>
    public static int NextStrikePower(Card enemy)
    {
        var c = enemy.enemyPower + enemy.enemyPower * enemy.enemyPowerAdd / 100;
        var row = enemy.cardConfig;
        var first = enemy.enemyAttackCount <= PatternedStrikesUpTo;
        switch (row?.scriptName)
        {
            case nameof(Skill133) when first:
                c += enemy.enemyPower * row.effectValues[0] / 100;
                break;
            case nameof(Skill134):
                c += first
                    ? -enemy.enemyPower * row.effectValues[0] / 100
                    : enemy.enemyPower * row.effectValues[1] / 100;
                break;
        }
        return c;
    }

    /// <summary>The pets that draw the strike, in order (one may appear twice); a taunting Skill1097 pet is the forced target.</summary>
    private static List<Card> TauntingPets(RoleInfo role, out Card? forced)
    {
        var list = new List<Card>();
        forced = null;
        var pet = CardFactory.GetPetCard();
        // A pet card without its pet row (one saved before pets drawn from packs got theirs) draws no strike.
        if (pet is { petConfig: { } petRow } && (!pet.isInRecover || ScriptOf(pet) == nameof(Skill6027)))
        {
            var r = SkillMath.Roll();
            var m = petRow.mocking;
            var k = pet.mockingAdd;
            var values = pet.cardConfig!.effectValues;
            bool taunts;
            if (ScriptOf(pet) == nameof(Skill6001) && pet.hp < pet.maxHp * values[0] / 100)
            {
                taunts = SkillMath.Roll() < k + m + values[1] * m / 100;
            }
            else if (ScriptOf(pet) == nameof(Skill6017) && role.boutCount <= values[0] + 1)
            {
                taunts = SkillMath.Roll() < values[1];
            }
            else
            {
                taunts = r < m + k;
            }
            if (taunts)
            {
                list.Add(pet);
            }
        }
        foreach (var other in role.cards)
        {
            if (other.cardConfig?.type != CardType.Pet || other.petConfig is not { } otherRow)
            {
                continue;
            }
            if (SkillMath.Roll() < otherRow.mocking)
            {
                list.Add(other);
                if (ScriptOf(other) == nameof(Skill1097))
                {
                    forced = other;
                }
            }
        }
        return list;
    }

    /// <summary>A pet takes the enemy's plain power, less its own guard and a third of the defence.</summary>
    private static int StrikePet(RoleInfo role, Card target, int power)
    {
        var d = power;
        if (ScriptOf(target) == nameof(Skill6017))
        {
            var values = target.cardConfig!.effectValues;
            if (role.boutCount <= values[0] + 1)
            {
                d -= d * values[2] / 100;
            }
        }
        if (role.isDefense)
        {
            role.isDefense = false;
            var reduce = ConfigTables.Instance.Constants.DefenseReduce / PetDefenceDivisor;
            d = Math.Max(0, d - d * reduce / 100);
        }
        target.TakeDamage(d);
        return d;
    }

    /// <summary>The role takes the strike, reduced by its defence, unless a bounce sends it back; returns the strike's power.</summary>
    private int StrikeRole(RoleInfo role, int c)
    {
        var doubled = CardQueries.FindTagsByScript(TagScripts.Tag21).Count > 0;
        var s = 0;
        foreach (var (_, tag) in CardQueries.FindCardTagsByScript(TagScripts.Tag45))
        {
            var value = tag.tagConfig!.effectValues[0];
            s += doubled ? value * 2 : value;
        }
        if (role.isDefense)
        {
            role.isDefense = false;
            c = Math.Max(0, c - c * (ConfigTables.Instance.Constants.DefenseReduce + s) / 100);
        }
        if (role.isBounce)
        {
            role.isBounce = false;
            var percent = BouncePercent();
            if (percent is { } e)
            {
                card.TakeDamage(c * e / 100);
                return c;
            }
            LogHelper.Trace($"Bounce of enemy {cardConfig.ID} ({card.guid}) has no Skill5400 or Skill5500 card in play: the role takes the strike");
        }
        role.TakeDamage(c, true, true, cardConfig.ID == FlaggedEnemyRowID);
        return c;
    }

    /// <summary>The bounce share of the first bouncing technique in play, or null when there is none.</summary>
    private static int? BouncePercent()
    {
        var shields = CardFactory.FindCardsBySkill(nameof(Skill5400));
        if (shields.Count > 0)
        {
            return shields[0].cardConfig!.effectValues[2];
        }
        var mirrors = CardFactory.FindCardsBySkill(nameof(Skill5500));
        if (mirrors.Count > 0)
        {
            return mirrors[0].cardConfig!.effectValues[5];
        }
        return null;
    }

    private void Aftermath(int a)
    {
        switch (Script)
        {
            case nameof(Skill131):
                card.enemyPowerAdd += E(0);
                break;
            case nameof(Skill135):
                card.Heal(a * E(0) / 100);
                break;
            case nameof(Skill138):
                if (card.enemyAttackCount >= E(0))
                {
                    EventManager.Instance.Dispatch(CustomEventType.EnemyRunAway, null);
                }
                break;
        }
    }

    private static string? ScriptOf(Card card) => card.cardConfig?.scriptName;
}
