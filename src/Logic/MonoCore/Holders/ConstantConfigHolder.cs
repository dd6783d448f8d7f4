/*
 * Closes ConfigHolder over ConstantConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("ConstantConfig", "ConstantConfig")]
public sealed class ConstantConfigHolder : ConfigHolder<ConstantConfig>
{
}
