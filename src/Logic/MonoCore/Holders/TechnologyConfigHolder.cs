/*
 * Closes ConfigHolder over TechnologyConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("TechnologyConfig", "TechnologyConfig")]
public sealed class TechnologyConfigHolder : ConfigHolder<TechnologyConfig>
{
}
