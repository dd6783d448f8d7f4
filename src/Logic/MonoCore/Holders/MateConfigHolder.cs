/*
 * Closes ConfigHolder over MateConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("MateConfig", "MateConfig")]
public sealed class MateConfigHolder : ConfigHolder<MateConfig>
{
}
