/*
 * Closes ConfigHolder over PinchFaceConfig rows; the attribute names the table.
 */
using Common;

namespace Mono;

[ConfigTable("PinchFaceConfig", "PinchFaceConfig")]
public sealed class PinchFaceConfigHolder : ConfigHolder<PinchFaceConfig>
{
}
