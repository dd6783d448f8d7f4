/*
 * Closes ConfigHolder over WeaponConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("WeaponConfig", "WeaponConfig")]
public sealed class WeaponConfigHolder : ConfigHolder<WeaponConfig>
{
}
