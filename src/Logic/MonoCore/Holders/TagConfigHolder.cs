/*
 * Closes ConfigHolder over TagConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("TagConfig", "TagConfig")]
public sealed class TagConfigHolder : ConfigHolder<TagConfig>
{
}
