/*
 * Closes ConfigHolder over EnemyConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("EnemyConfig", "EnemyConfig")]
public sealed class EnemyConfigHolder : ConfigHolder<EnemyConfig>
{
}
