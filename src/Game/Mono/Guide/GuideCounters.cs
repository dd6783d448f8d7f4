using Model;

namespace Mono;

/// <summary>
/// The screens raise the guide's task counters through here when the player does a counted action: advancing (1),
/// opening a pack (2), taking a card (3) and fighting a round (4). Once the guide is finished nothing is counted.
/// </summary>
public static class GuideCounters
{
    public const int Advance = 1, OpenPack = 2, TakeCard = 3, Attack = 4;

    public static void Raise(int counter, int amount = 1)
    {
        var settings = ProfileStore.Instance.GetSettings();
        if (settings.guideFinished)
        {
            return;
        }
        switch (counter)
        {
            case Advance: settings.taskCounter1 += amount; break;
            case OpenPack: settings.taskCounter2 += amount; break;
            case TakeCard: settings.taskCounter3 += amount; break;
            case Attack: settings.taskCounter4 += amount; break;
            default: throw new ArgumentOutOfRangeException(nameof(counter), counter, "the guide counts tasks 1 to 4");
        }
    }
}
