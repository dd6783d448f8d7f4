using Core;

namespace Bootstrap;

/// <summary>Holds the place of the achievement reporter in the game root's start-up order until it is built.</summary>
public sealed class AchievementReporter : Entity
{
}
