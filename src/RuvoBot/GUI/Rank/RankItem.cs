/*
 * Fills a row from a profile and its index in the list, where the index alone decides between
 * badge and number.
 */
using System.Globalization;
using HoxExtension.GUI;
using Spirehop.Engine.Drawing;
using Spirehop.Engine.UI;

namespace RuvoBot;

/// <summary>One row of the rank board: place, name and stage.</summary>
public sealed class RankItem : ItemView<ProfileData>
{
    [Authored] private Text orderText;
    [Authored] private Text nameText;
    [Authored] private Text stageText;
    [Authored] private Image topImage;
    [Authored] private Image bgImage;
    [Authored] private Sprite playerBgSprite;
    [Authored] private Sprite botBgSprite;

    /// <summary>The badges that the top places wear instead of a number.</summary>
    [Authored] private List<Sprite> topSprites = [];

    [Authored] private bool UpperCase;

    public override void SetData(ProfileData data, int index)
    {
        base.SetData(data, index);
        orderText.Value = (index + 1).ToString(CultureInfo.InvariantCulture);
        nameText.Value = UpperCase ? data.Name.ToUpperInvariant() : data.Name;
        stageText.Value = (data.Stage + 1).ToString(CultureInfo.InvariantCulture);

        // With three sprites, indexes 0 to 2 wear a badge and index 3 shows the number 4. An empty
        // list gives every row a number.
        var hasBadge = index < topSprites.Count;
        if (hasBadge)
        {
            topImage.Sprite = topSprites[index];
        }

        // Both are set either way, so a row that wore a badge gets its number back when it is
        // filled for a lower place.
        topImage.SceneObject.SetActive(hasBadge);
        orderText.SceneObject.SetActive(!hasBadge);
        bgImage.Sprite = data.IsPlayer ? playerBgSprite : botBgSprite;
    }
}
