/*
 * Copies a record into the authored widgets each time the row is bound, after the base call has
 * stored the record and run ResetView.
 */
using HoxExtension.Datas;
using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>A ready row that shows a record's name, description and picture.</summary>
public class BaseDataView<T> : ItemView<T>
    where T : BaseData
{
    [Authored] private Text nameText;
    [Authored] private Text descriptionText;
    [Authored] private Image avatarImage;
    [Authored] private bool setNativeSizeAvatar;

    public override void SetData(T data, int index)
    {
        base.SetData(data, index);
        nameText.Value = data.Name;
        descriptionText.Value = data.Description;
        avatarImage.Sprite = data.Avatar;
        // SetNativeSize goes by the sprite, so it must follow the assignment above.
        if (setNativeSizeAvatar)
        {
            avatarImage.SetNativeSize();
        }
    }
}
