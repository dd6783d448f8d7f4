/*
 * Closes ConfigHolder over DropConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("DropConfig", "DropConfig")]
public sealed class DropConfigHolder : ConfigHolder<DropConfig>
{
}
