using Common;
using Core;
using Engine;
using Ui;

namespace Mono;

public sealed partial class PortraitView
{
    /// <summary>Which layer each face part (by index in the face values) goes on: the first part at the back.</summary>
    public static readonly int[] PartLayers = [4, 3, 2, 1, 0, 9, 8, 7, 6, 5];

    /// <summary>The address each layer was given by the last composition (null: hidden), <c>layer0</c> first.</summary>
    public string?[] LayerUrls { get; } = new string?[10];

    /// <summary>The layer loader of that number, <c>layer0</c> to <c>layer9</c>.</summary>
    public UiLoader Layer0To9(int index) => Layer(index);

    private UiLoader Layer(int index) => index switch
    {
        0 => binding.layer0,
        1 => binding.layer1,
        2 => binding.layer2,
        3 => binding.layer3,
        4 => binding.layer4,
        5 => binding.layer5,
        6 => binding.layer6,
        7 => binding.layer7,
        8 => binding.layer8,
        _ => binding.layer9,
    };

    /// <summary>The address of a face picture: the face package's item of that name.</summary>
    public static string? PictureUrl(string pictureName) =>
        pictureName.Length == 0 ? null : UiPackage.GetItemUrl(FacePackage, pictureName);

    private async CTask ComposeAsync(int sex, int[]? pinchPaces, PortraitLook look, bool startAtPackage = false)
    {
        if (!startAtPackage)
        {
            PortraitBack.Visible = BackShown;
            binding.layerSpecial.Visible = OverlayShown;
        }
        if (UIManager.Instance is { } manager)
        {
            await manager.LoadPackageAsync(FacePackage);
        }
        Look = look;
        var tint = look switch
        {
            PortraitLook.HeartDemon => DemonTint,
            PortraitLook.Puppet => PuppetTint,
            _ => NormalTint,
        };
        for (var i = 0; i < LayerUrls.Length; i++)
        {
            var layer = Layer(i);
            layer.Visible = false;
            layer.Url = null;
            layer.Tint = tint;
            layer.Alpha = 1f;
            LayerUrls[i] = null;
        }
        // The face values already hold the parts of the character's sex, in one order for both; a card without face
        // values shows the back plate alone.
        if (pinchPaces is { Length: > 0 })
        {
            for (var k = 0; k < pinchPaces.Length && k < PartLayers.Length; k++)
            {
                var row = ConfigTables.Instance.GetConfig<PinchFaceConfig>(pinchPaces[k]);
                if (row == null)
                {
                    Log.Warning($"no PinchFaceConfig row {pinchPaces[k]} for face part {k}; the part is left out");
                    continue;
                }
                var altered = look != PortraitLook.Normal && k == AlteredPart;
                var name = !altered ? row.assetName : look == PortraitLook.HeartDemon ? row.xinmoName : row.puppetName;
                var index = altered ? (look == PortraitLook.HeartDemon ? DemonLayer : PuppetLayer) : PartLayers[k];
                Show(index, PictureUrl(name));
            }
            if (look != PortraitLook.Normal)
            {
                // Every picture is a whole bust, so the layers in front of the altered one would hide it.
                var altered = look == PortraitLook.HeartDemon ? DemonLayer : PuppetLayer;
                for (var i = 0; i < altered; i++)
                {
                    Layer(i).Visible = false;
                    LayerUrls[i] = null;
                }
            }
        }
        ApplyMasks();
        binding.Mask = binding.customMask1;
    }

    private void Show(int index, string? url)
    {
        if (url == null)
        {
            return;
        }
        var layer = Layer(index);
        layer.Url = url;
        layer.Visible = true;
        LayerUrls[index] = url;
    }
}
