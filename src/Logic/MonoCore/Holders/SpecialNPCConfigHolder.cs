/*
 * Closes ConfigHolder over SpecialNPCConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("SpecialNPCConfig", "SpecialNPCConfig")]
public sealed class SpecialNPCConfigHolder : ConfigHolder<SpecialNPCConfig>
{
}
