using Common;
using Core;
using Model;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>The badge over a puppet's card: a picture chosen by the pet it carries and the card's name. Filled once, when it opens.</summary>
[UIResource("MainPkg", "PuppetWidget")]
public sealed class PuppetWidgetPanel : UIPanel<UI_PuppetWidget>
{
    private UiLoader PuppetPicture => binding.n0;
    private UiText NameText => binding.n1;

    /// <summary>The package of the badge pictures.</summary>
    public const string PicturePackage = "MainPkg";

    /// <summary>The badge's three pictures: the beasts' group, the crane's, and every other pet's (or none).</summary>
    public const string BeastPicture = "puppet_1", CranePicture = "puppet_2", OtherPicture = "puppet_3";

    /// <summary>The pets of the first picture, and the pet of the second.</summary>
    public static readonly int[] BeastPets = [1, 2, 3];

    public const int CranePet = 4;

    /// <summary>The card type that carries the badge.</summary>
    public const CardType BadgeType = CardType.Puppet;

    private Card? card;

    public UI_PuppetWidget Binding => binding;

    public Card? Card => card;

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        card = args.Length > 0 ? args[0] as Card : null;
        await ShowPuppetAsync();
        return true;
    }

    /// <summary>Whether a card shows the badge: puppets do.</summary>
    public static bool Carries(Card card) => card.cardConfig?.type == BadgeType;

    /// <summary>The picture for a pet id: the beasts' for the first three pets, the crane's for the fourth, the other one for any other.</summary>
    public static string PictureOf(int petConfigID) =>
        Array.IndexOf(BeastPets, petConfigID) >= 0 ? BeastPicture : petConfigID == CranePet ? CranePicture : OtherPicture;

    /// <summary>Fills the badge from the card.</summary>
    public CTask ShowPuppetAsync()
    {
        var done = CTask.Create();
        if (card != null)
        {
            var picture = PictureOf(card.petConfigID);
            PuppetPicture.Url = Ui.UiPackage.GetItemUrl(PicturePackage, picture) ?? picture;
            NameText.Text = LanguageHelper.GetLanguage(card.cardConfig?.name ?? 0);
        }
        done.SetResult();
        return done;
    }
}
