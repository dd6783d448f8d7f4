/*
 * Closes ConfigHolder over MateFortuneConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("MateFortuneConfig", "MateFortuneConfig")]
public sealed class MateFortuneConfigHolder : ConfigHolder<MateFortuneConfig>
{
}
