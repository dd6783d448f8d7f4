/*
 * Closes ConfigHolder over LevelConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("LevelConfig", "LevelConfig")]
public sealed class LevelConfigHolder : ConfigHolder<LevelConfig>
{
}
