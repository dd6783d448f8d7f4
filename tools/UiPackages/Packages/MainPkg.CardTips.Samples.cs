/*
 * Registers the sample rows as components of their own. Each method hands its text to a look
 * method of MainPkgTags, so the styling stays there and only the wording lives here. The pop-up
 * methods of this class put the line and tag rows into their lists through the name constants, so
 * a constant, its component and the list item change together.
 */
namespace UiPackages;

/// <summary>The sample rows the pop-ups' lists show until a fill replaces them; they look exactly like the rows the fill adds.</summary>
public static partial class MainPkgCardTips
{
    private const string SampleTag = "TagDetailSample";
    private const string SampleChip = "TagSample";
    private const string SampleDurability = "LabelSampleDurability";
    private const string SamplePower = "LabelSamplePower";
    private const string SampleRoleAttack = "LabelSampleRoleAttack";
    private const string SampleExperience = "LabelSampleExperience";
    private const string SampleHealthBonus = "LabelSampleHealth";
    private const string SamplePowerBonus = "LabelSamplePowerBonus";

    /// <summary>
    /// Passes the chip's component name on to the row's look, so the chip below has to stay
    /// registered under that same constant.
    /// </summary>
    [Component(Pkg, SampleTag, Id = "smptag01")]
    private static void TagSample(ComponentBuilder b) => MainPkgTags.TagDetailLook(b, SampleChip, "While you defend, your defence takes 15% more off each blow.");

    [Component(Pkg, SampleChip, Id = "smptag02")]
    private static void ChipSample(ComponentBuilder b) => MainPkgTags.TagLook(b, "Warding", TableArt.Get("tag_45").Spec);

    [Component(Pkg, SampleDurability, Id = "smplin01")]
    private static void Durability(ComponentBuilder b) => MainPkgTags.LineLook(b, "Uses left", "7");

    [Component(Pkg, SamplePower, Id = "smplin02")]
    private static void Power(ComponentBuilder b) => MainPkgTags.LineLook(b, "Weapon power", "+240");

    [Component(Pkg, SampleRoleAttack, Id = "smplin03")]
    private static void RoleAttack(ComponentBuilder b) => MainPkgTags.LineLook(b, "Your attack", "2,064");

    [Component(Pkg, SampleExperience, Id = "smplin04")]
    private static void Experience(ComponentBuilder b) => MainPkgTags.LineLook(b, "Experience", "120 / 300");

    /// <summary>
    /// Shared by the technique and pet pop-ups, so a change of text shows in both.
    /// </summary>
    [Component(Pkg, SampleHealthBonus, Id = "smplin05")]
    private static void HealthBonus(ComponentBuilder b) => MainPkgTags.LineLook(b, "Health bonus", "+35");

    [Component(Pkg, SamplePowerBonus, Id = "smplin06")]
    private static void PowerBonus(ComponentBuilder b) => MainPkgTags.LineLook(b, "Power bonus", "+18");
}
