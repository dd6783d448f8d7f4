/*
 * Closes ConfigHolder over DropGroupConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("DropGroupConfig", "DropGroupConfig")]
public sealed class DropGroupConfigHolder : ConfigHolder<DropGroupConfig>
{
}
