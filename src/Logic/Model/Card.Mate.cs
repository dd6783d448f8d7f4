using Core;
using Mono;

namespace Model;

public partial class Card
{
    /// <summary>Makes this card a companion of the given level and lifespan, with luck, hobbies, fortune, sex, name, face and attributes.</summary>
    public void InitMate(int mateConfigID, int lifespan)
    {
        this.mateConfigID = mateConfigID;
        this.lifespan = lifespan;
        RollLuck();

        var row = cardConfig!;
        if (row.SpecialNPCID > 0)
        {
            var npc = Rows.Get<SpecialNPCConfig>(row.SpecialNPCID);
            if (npc != null)
            {
                if (npc.leaveTime > 0 && npc.ID != StayingSpecialNpcID)
                {
                    this.lifespan = npc.leaveTime;
                }
                totalCount = Rows.At(npc.missingValue, 0);
            }
        }

        tags = CardQueries.RollTagsForCard(row.ID);
        ApplyLifespanTags(MateTagFixedLifespan);

        mateConfig = Rows.Get<MateConfig>(mateConfigID);
        mateHobby = DrawHobbies();
        RollFortune();

        RollPerson();
        AttributeQiGan = ByColor(QiGanByColor, row.colorID);
        AttributeTiZhi = ByColor(TiZhiByColor, row.colorID);
    }

    /// <summary>A companion met during a run: its level follows the role's level row (outside a run, the data root's role value).</summary>
    public void InitMateInRun()
    {
        var role = CurrentRun.Role;
        var levelValue = role?.levelConfig?.ID ?? GameDataRoot.Instance?.GetRoleValue() ?? 1;
        mateConfigID = Math.Clamp(levelValue, 1, MaxMateConfigID);
        mateConfig = Rows.Get<MateConfig>(mateConfigID);
        RollLuck();

        var row = cardConfig!;
        var npc = row.SpecialNPCID > 0 ? Rows.Get<SpecialNPCConfig>(row.SpecialNPCID) : null;
        if (npc != null)
        {
            lifespan = npc.leaveTime > 0 ? npc.leaveTime : MateRunDefaultLifespan;
            totalCount = Rows.At(npc.missingValue, 0);
            mateHobby = [.. npc.hobbyIDs];
        }
        RollFortune();
    }

    public void AddLifespan(int n) => lifespan += n;

    public void ReduceLifespan(int n) => lifespan -= n;

    /// <summary>Draws the fortune for the current luck and how long it runs; leaves the card without a fortune when the tables offer none.</summary>
    public void RollFortune()
    {
        _fortuneUsed = false;
        var fortune = MateFortunePool.PickFortuneForLuck(this, luckValue);
        if (fortune == null)
        {
            LogHelper.Warning($"Card {configID}: no fortune row for luck {luckValue}");
            mateFortuneConfig = null;
            fortuneConfigID = 0;
            fortuneTime = 0;
            return;
        }
        mateFortuneConfig = fortune;
        fortuneConfigID = fortune.ID;
        fortuneTime = RandomHelper.RandomInt(Rows.At(fortune.timeRange, 0), Rows.At(fortune.timeRange, 1) + 1);

        var shorteners = CardFactory.FindCardsBySkill(ShortFortuneSkillScript);
        if (shorteners.Count > 0)
        {
            fortuneTime -= fortuneTime * Rows.At(shorteners[0].cardConfig!.effectValues, 0) / D;
        }
        foreach (var tag in CardQueries.FindTagsByScript(FortuneTimeTagScript))
        {
            fortuneTime += fortuneTime * Rows.At(tag.tagConfig!.effectValues, 0) / D;
        }
        foreach (var tag in CardQueries.FindTagsOfCard(this, OwnFortuneTimeTagScript))
        {
            fortuneTime += fortuneTime * Rows.At(tag.tagConfig!.effectValues, 0) / D;
        }
        fortuneConfigID = mateFortuneConfig.ID;
    }

    /// <summary>A rune's fortune; it holds until the fortune runs out, and a second rune meanwhile changes nothing.</summary>
    public void SetFortune(MateFortuneConfig row)
    {
        if (runeEffected)
        {
            return;
        }
        mateFortuneConfig = row;
        fortuneConfigID = row.ID;
        runeEffected = true;
    }

    public void ResetLuck() => luckValue = LuckDefault;

    /// <summary>One action step of a companion's fortune: when it runs out the luck falls (or is kept by a tag) and the fortune is spent.</summary>
    public void FortuneTick()
    {
        // A companion the pools gave no fortune has nothing to run out.
        if (cardConfig?.type != CardKinds.Mate || _fortuneUsed || fortuneConfigID == 0)
        {
            return;
        }
        fortuneTime -= 1;
        if (fortuneTime > 0)
        {
            return;
        }
        _fortuneUsed = true;
        runeEffected = false;
        if (CardQueries.FindTagsOfCard(this, LuckKeepTagScript).Count > 0)
        {
            luckValue = LuckDefault;
        }
        else
        {
            luckValue = Math.Max(LuckFloor, luckValue - LuckStep);
        }
        EventManager.Instance.Dispatch(ModelEvents.FortuneChanged, new CustomEventArgs { args = [this] });
    }

    /// <summary>One breakthrough attempt of a companion; true when its level rose.</summary>
    public bool TryMateLevelUp(int index)
    {
        var row = mateConfig!;
        if (row.addLifespan > 0)
        {
            AddLifespan(row.addLifespan);
        }
        if (mateConfigID >= MaxMateConfigID)
        {
            mateConfigID = MaxMateConfigID;
            EventManager.Instance.Dispatch(ModelEvents.MateTopLevel, new CustomEventArgs { args = [this] });
            return false;
        }
        var colour = cardConfig!.colorID;
        var bonus = Rows.Constants.MateProbAdd;
        var k = colour == 0 ? MateProbAddColorlessIndex : Math.Min(colour, Math.Max(0, bonus.Length - 1));
        // `prob` is a fraction; the constant row's bonus is in percent points.
        var chance = (index >= 0 && index < row.prob.Length ? row.prob[index] * D : 0f) + Rows.At(bonus, k);
        if (chance > RandomHelper.RandomInt(0, D))
        {
            mateConfigID += 1;
            mateConfig = Rows.Get<MateConfig>(mateConfigID);
            return true;
        }
        return false;
    }

    /// <summary>Jumps several companion levels at once, with the lifespan each passed level grants.</summary>
    public void AddMateLevels(int n)
    {
        if (mateConfigID + n < MaxMateConfigID)
        {
            for (var id = mateConfigID; id < mateConfigID + n; id++)
            {
                var row = Rows.Get<MateConfig>(id);
                if (row != null && row.addLifespan > 0)
                {
                    lifespan += row.addLifespan;
                }
            }
            mateConfigID += n;
            mateConfig = Rows.Get<MateConfig>(mateConfigID);
            EventManager.Instance.Dispatch(ModelEvents.MateChanged, null);
            return;
        }
        mateConfigID = MaxMateConfigID;
        mateConfig = Rows.Get<MateConfig>(mateConfigID);
        EventManager.Instance.Dispatch(ModelEvents.MateTopLevel, new CustomEventArgs { args = [this] });
    }

    private void RollLuck()
    {
        var range = cardConfig?.luckRange;
        if (range is { Length: >= 2 })
        {
            luckValue = RandomHelper.RandomInt(range[0], range[1] + 1);
        }
    }

    /// <summary>Two different hobbies drawn from all hobby rows; the first drawn is removed before the second draw.</summary>
    private static List<int> DrawHobbies()
    {
        var ids = Rows.All<MateHobbyConfig>().Select(r => r.ID).ToList();
        var picked = new List<int>();
        for (var i = 0; i < 2 && ids.Count > 0; i++)
        {
            var at = RandomHelper.RandomInt(0, ids.Count);
            picked.Add(ids[at]);
            ids.RemoveAt(at);
        }
        return picked;
    }

    private static int ByColor(int[] table, int colorID) => table[Math.Clamp(colorID, 0, table.Length - 1)];
}
