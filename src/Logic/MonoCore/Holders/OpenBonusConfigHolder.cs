/*
 * Closes ConfigHolder over OpenBonusConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("OpenBonusConfig", "OpenBonusConfig")]
public sealed class OpenBonusConfigHolder : ConfigHolder<OpenBonusConfig>
{
}
