using Common;
using Model;
using Mono;

namespace Bootstrap;

public sealed partial class GameRoot
{
    /// <summary>
    /// The table rows the code names by id, checked when the tables load so that a missing one stops start-up by name
    /// instead of failing in the middle of a run. Code that starts naming a row by id adds a line here.
    /// </summary>
    public static readonly IReadOnlyList<RequiredConfigRows> RequiredRows =
    [
        new("the starting packs (GameDataRoot.StartPackCards)", typeof(CardConfig), [.. GameDataRoot.StartPackCards.SelectMany(pack => pack).Distinct()]),
        new("a new role's attributes (GameDataRoot.StartAttributeRows)", typeof(AttributeConfig), GameDataRoot.StartAttributeRows),
        new("the portrait parts (PortraitLayout)", typeof(DropGroupConfig), [.. PortraitLayout.Sex0Parts, .. PortraitLayout.Sex1Parts]),
        new("the fallback ore of technique loot (Skill13.FallbackOreRowID)", typeof(CardConfig), [Skill13.FallbackOreRowID]),
        new("the achievement reports (AchievementReporter)", typeof(AchievementConfig), [AchievementReporter.RunAchievementID, AchievementReporter.BeastAchievementID]),
        new("the title music (GameRoot.TitleMusicId)", typeof(AudioConfig), [TitleMusicId]),
        new("the screens' sounds (SoundIds)", typeof(AudioConfig), SoundIds.All),
        new("the game's name (GameRoot.NameTextId)", typeof(LanguageConfig), [NameTextId]),
        new("the menu screens' texts (MenuTexts)", typeof(LanguageConfig), MenuTexts.All),
        new("the guide's texts (GuideTexts)", typeof(LanguageConfig), GuideTexts.All),
        new("the guide's demonstration card (GuideController.DemoCardId)", typeof(CardConfig), [GuideController.DemoCardId]),
        new("the offer cooldown (RewardedAdClient.CooldownLength)", typeof(ConstantConfig), [RewardedAdClient.CooldownRowId]),
    ];
}
