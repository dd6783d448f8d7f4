using Core;
using Model;

namespace Mono;

/// <summary>The numbers and names the dialogue window and the fox keep for themselves, and the option conditions.</summary>
public static class DialogueRules
{
    /// <summary>Seconds per typed character of a line.</summary>
    public const float TypingInterval = 0.04f;

    /// <summary>The line-done timer: characters × interval × this many milliseconds per second.</summary>
    public const int MillisecondsPerSecond = 1000;

    /// <summary>What splits a story's text into the lines shown one per tap.</summary>
    public const char LineSeparator = '\n';

    /// <summary>Seconds of the box's slide in and out.</summary>
    public const float SlideInSeconds = 0.3f, SlideOutSeconds = 0.25f;

    /// <summary>Milliseconds between a chosen option's effect and the next story (or the close).</summary>
    public const int OptionWaitMs = 300;

    /// <summary>Heal options give this share (percent) of the maximum health per effect value.</summary>
    public const int HealDivisor = 100;

    /// <summary>Breakthrough options add effect value / this to the breakthrough chance.</summary>
    public const float BreakthroughDivisor = 100f;

    public const CustomEventType HealEvent = CustomEventType.UpdateRoleInfo;
    public const CustomEventType LifespanEvent = CustomEventType.UpdateTopArea;
    public const CustomEventType PlainEvent = CustomEventType.UpdateRoleInfo;
    public const CustomEventType FightEvent = CustomEventType.CardOption;
    public const CustomEventType CardGivenEvent = CustomEventType.UpdateBottomArea;

    /// <summary>Where a heal's text floats up: these shares of the root's width and height.</summary>
    public const float HealTipX = 0.5f, HealTipY = 0.42f;

    /// <summary>A heal's text: its font size, and whether it pops in.</summary>
    public const int HealTipSize = 44;
    public const bool HealTipPops = true;

    /// <summary>The gain tip of a currency option rises from this far above the middle of the option's line.</summary>
    public const float CurrencyTipRise = 24;

    /// <summary>The tip's x is the line's x plus its width over this.</summary>
    public const float CurrencyTipDivisor = 2;

    /// <summary>The gain tip's words: the patterns of a gain and a cost, and the name of what is counted.</summary>
    public const int CurrencyGainPattern = 2920, CurrencyCostPattern = 2921, CurrencyName = 2922;

    /// <summary>A fight option's enemy row.</summary>
    public const int FightEnemyConfigID = 1;

    /// <summary>Open conditions (<c>openCondition</c>) against the first condition value.</summary>
    public const int OpenNone = StoryOptionRules.OpenNone, OpenLevelAtLeast = StoryOptionRules.OpenLevelAtLeast, OpenLevelAtMost = StoryOptionRules.OpenLevelAtMost, OpenEvildoingAtLeast = StoryOptionRules.OpenEvildoingAtLeast;

    /// <summary>Write conditions (<c>writeCondition</c>): the role must hold at least the first value in spirit stones.</summary>
    public const int WriteNone = StoryOptionRules.WriteNone, WriteCurrencyAtLeast = StoryOptionRules.WriteCurrencyAtLeast;

    /// <summary><c>hideType</c>: a locked option shows greyed, or is left out.</summary>
    public const int HideShowLocked = 0, HideLeaveOut = 1;

    /// <summary>Whether the item shows at all (<c>DialogueItemPanel._shown</c>).</summary>
    public const bool ItemShown = true;

    /// <summary>The fox: game events it waits, the step each one takes, the floor at which it leaves, and what it listens to.</summary>
    public const int FoxEvents = 10, FoxStep = 1, FoxFloor = 0;
    public const CustomEventType FoxEvent = CustomEventType.NextHuiHe;

    /// <summary>The usage event of an option that pays technology points, with the points under this key.</summary>
    public const GAType ProfileValueUsage = GAType.Technology;
    public const string ProfileValueUsageKey = "point";

    /// <summary>The usage event's text: its name and its one parameter as a JSON object, "Technology {"point":5}".</summary>
    public static string ProfileValueUsageText(int points) =>
        ProfileValueUsage + " " + JsonHelper.ToJson(new Dictionary<string, int> { [ProfileValueUsageKey] = points });

    /// <summary>Counted when the fox leaves by itself: another meeting on the road.</summary>
    public const int FoxAchievementID = 19;

    /// <summary>The entry of the fox option's <c>effectValues</c> that names its story.</summary>
    public const int FoxStoryIndex = 1;

    /// <summary>A finished task, for the steps that have nothing to wait for.</summary>
    public static CTask Done()
    {
        var task = CTask.Create(false);
        task.SetResult();
        return task;
    }

    /// <summary>Whether the option's tests pass for the role: <see cref="StoryOptionRules.IsOpen"/>.</summary>
    public static bool IsOpen(StoryOptionConfig option, RoleInfo role) => StoryOptionRules.IsOpen(option, role);

    /// <summary>The spirit stones a currency option takes: <see cref="StoryOptionRules.Cost"/>.</summary>
    public static int Cost(StoryOptionConfig option) => StoryOptionRules.Cost(option);
}
