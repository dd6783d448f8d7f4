/*
 * Closes ConfigHolder over ADAwardConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("ADAwardConfig", "ADAwardConfig")]
public sealed class ADAwardConfigHolder : ConfigHolder<ADAwardConfig>
{
}
