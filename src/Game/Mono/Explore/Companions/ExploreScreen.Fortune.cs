using Core;
using Model;

namespace Mono;

public sealed partial class ExploreScreen
{
    /// <summary>The fortune effect that raises the companion: its history card is marked as a level-up.</summary>
    public const int LevelUpFortuneEffect = CompanionController.LevelUpFortuneEffect;

    /// <summary>The announcements shown and not yet gone, oldest first.</summary>
    public List<MateEventWidget3Panel> Announcements => CompanionController.Announcements;

    /// <inheritdoc cref="CompanionController.RollMateFortuneAsync"/>
    public CTask<Card> RollMateFortuneAsync(Card companion, int fortuneId) => CompanionController.RollMateFortuneAsync(companion, fortuneId);

    /// <inheritdoc cref="CompanionController.PlayMateFortuneAsync"/>
    public CTask<Card> PlayMateFortuneAsync(Card companion, int fortuneId) => CompanionController.PlayMateFortuneAsync(companion, fortuneId);

    /// <summary>The luck effect of the fortune being played, while it plays.</summary>
    public LuckEffectPanel? LuckEffect => CompanionController.LuckEffect;
}
