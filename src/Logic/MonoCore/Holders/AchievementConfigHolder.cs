/*
 * Closes ConfigHolder over AchievementConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("AchievementConfig", "AchievementConfig")]
public sealed class AchievementConfigHolder : ConfigHolder<AchievementConfig>
{
}
