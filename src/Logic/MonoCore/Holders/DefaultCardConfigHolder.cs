/*
 * Closes ConfigHolder over DefaultCardConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("DefaultCardConfig", "DefaultCardConfig")]
public sealed class DefaultCardConfigHolder : ConfigHolder<DefaultCardConfig>
{
}
