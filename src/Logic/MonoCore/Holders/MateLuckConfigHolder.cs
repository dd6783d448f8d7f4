/*
 * Closes ConfigHolder over MateLuckConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("MateLuckConfig", "MateLuckConfig")]
public sealed class MateLuckConfigHolder : ConfigHolder<MateLuckConfig>
{
}
