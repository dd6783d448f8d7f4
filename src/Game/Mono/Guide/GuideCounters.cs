using Model;

namespace Mono;

/// <summary>
/// The screens raise the guide's task counters through here when the player does a counted action: advancing, opening
/// a pack, taking a card and fighting a round (the numbers of those steps in <see cref="GuideSteps"/>). Once the guide
/// is finished nothing is counted.
/// </summary>
public static class GuideCounters
{
    public const int Advance = GuideSteps.Advance, OpenPack = GuideSteps.OpenPack, TakeCard = GuideSteps.TakeCard, Attack = GuideSteps.Attack;

    public static void Raise(int counter, int amount = 1)
    {
        var settings = ProfileStore.Instance.GetSettings();
        if (settings.guideFinished)
        {
            return;
        }
        var raise = GuideSteps.Of(counter).Raise ?? throw new ArgumentOutOfRangeException(nameof(counter), counter, "the guide counts only its counted tasks");
        raise(settings, amount);
    }
}
