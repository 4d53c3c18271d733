using System.Numerics;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.crosspromo;

/// <summary>
/// The more-apps page's list: entries are copies of a template, stacked from the top of the content container,
/// and the scroll view is told how tall the list has grown. A note shows while the list is empty.
/// </summary>
public sealed class MoreAppsScrollController : Script
{
    public ObjectTemplate? _itemPrefab;
    public RectTransform? _fitter;
    private int _itemCount;

    /// <summary>The scroll view around the content container.</summary>
    public ScrollRect? View;

    /// <summary>Shown while the list has no entries.</summary>
    public SceneObject? EmptyNote;

    /// <summary>Canvas units from the top of one entry to the top of the next.</summary>
    public float RowPitch = 106;

    public int ItemCount => _itemCount;

    public void AddItem(ItemContainer itemData)
    {
        if (_itemPrefab is null || _fitter is null) return;
        var copy = Engine.Instantiate(_itemPrefab, _fitter.SceneObject);
        var view = copy.GetRequiredComponent<ItemView>();
        if (itemData.btnAction is { } action) view.btn?.AddClick(action);
        if (view.appName is not null) view.appName.Content = itemData.appName ?? "";
        if (view.icon is not null) view.icon.Sprite = itemData.sprite;
        copy.Transform.LocalScale = Vector3.One;
        if (copy.GetComponent<RectTransform>() is { } row)
            row.AnchoredPosition = new Vector2(0, _itemCount * RowPitch + row.SizeDelta.Y / 2);
        _itemCount++;
        Refresh();
    }

    public void ClearList()
    {
        _itemCount = 0;
        if (_fitter is not null)
            foreach (var child in _fitter.Transform.Children.ToArray())
                Engine.Destroy(child.SceneObject);
        Refresh();
    }

    protected override void Start() => Refresh();

    private void Refresh()
    {
        if (View is not null)
        {
            View.ContentHeight = _itemCount * RowPitch;
            // A shorter list may leave the view scrolled past its end.
            View.Scroll = View.Scroll;
        }
        EmptyNote?.SetActive(_itemCount == 0);
    }
}
