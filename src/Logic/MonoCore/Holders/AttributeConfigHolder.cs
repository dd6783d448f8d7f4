/*
 * Closes ConfigHolder over AttributeConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("AttributeConfig", "AttributeConfig")]
public sealed class AttributeConfigHolder : ConfigHolder<AttributeConfig>
{
}
