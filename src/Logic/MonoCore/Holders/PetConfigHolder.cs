/*
 * Closes ConfigHolder over PetConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("PetConfig", "PetConfig")]
public sealed class PetConfigHolder : ConfigHolder<PetConfig>
{
}
