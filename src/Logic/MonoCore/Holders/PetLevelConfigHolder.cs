/*
 * Closes ConfigHolder over PetLevelConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("PetLevelConfig", "PetLevelConfig")]
public sealed class PetLevelConfigHolder : ConfigHolder<PetLevelConfig>
{
}
