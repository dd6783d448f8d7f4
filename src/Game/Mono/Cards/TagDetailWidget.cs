using Common;
using Core;
using Model;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>One tag with what it does, a row of the card pop-ups' tag lists; it wakes no rule of its own.</summary>
[UIResource("MainPkg", "TagDetail")]
public sealed class TagDetailWidget : UIPanel<UI_TagDetail>
{
    private UI_Tag TagPart => binding.n1;
    private UiText EffectText => binding.n2;

    private Tag? tag;

    public UI_TagDetail Binding => binding;

    public Tag? Tag => tag;

    /// <summary>Shows the tag's chip and its description filled with the row's numbers.</summary>
    public CTask ShowAsync(Tag shown)
    {
        tag = shown;
        var row = ConfigTables.Instance.GetConfig<TagConfig>(shown.tagConfigID)
            ?? throw new InvalidOperationException($"No TagConfig row {shown.tagConfigID} for a tag");
        TagWidget.Draw(TagPart, shown);
        var values = new object?[row.effectValues.Length];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = row.effectValues[i];
        }
        EffectText.Text = StringHelper.Format(LanguageHelper.GetLanguage(row.effectDes), values);
        var task = CTask.Create();
        task.SetResult();
        return task;
    }
}
