/*
 * Closes ConfigHolder over GlobalEventConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("GlobalEventConfig", "GlobalEventConfig")]
public sealed class GlobalEventConfigHolder : ConfigHolder<GlobalEventConfig>
{
}
