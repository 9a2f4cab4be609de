namespace Glimmerfen.Game;

/// <summary>Shows a window of a shelf's buttons, which two arrows move one button at a time, round and round.</summary>
public abstract class Carousel : Component
{
    private const int FitsWithoutArrows = 3;

    private readonly List<ShelfButton> _activeItems = [];
    private bool _isScrolling;
    private bool _isShown;

    /// <summary>The shelf, which holds the buttons.</summary>
    public required Transform ContentPanelTransform { get; init; }

    /// <summary>The two arrows.</summary>
    public required IReadOnlyList<Entity> Buttons { get; init; }

    public int MaxButtons { get; init; } = 3;

    public List<ShelfButton> ItemList { get; set; } = [];

    public void Init()
    {
        foreach (var arrow in Buttons)
        {
            arrow.SetActive(ItemList.Count > FitsWithoutArrows);
        }

        _activeItems.AddRange(ItemList.Take(MaxButtons));
        foreach (var item in ItemList.Skip(MaxButtons))
        {
            item.Hide();
        }

        ContentPanelTransform.LocalPosition = ContentPanelTransform.LocalPosition with { X = 0 };
    }

    public void MoveLeft() => Move(forward: false);

    public void MoveRight() => Move(forward: true);

    public void ShowAllItems()
    {
        _isShown = true;
        _activeItems.ForEach(item => item.Show());
    }

    public void HideAllItems()
    {
        _isShown = false;
        ItemList.ForEach(item => item.Hide());
    }

    protected abstract void PlayStepSound();

    private void Move(bool forward)
    {
        if (ItemList.Count > MaxButtons && !_isScrolling)
        {
            StartSequence(Step(forward));
            PlayStepSound();
        }
    }

    private IEnumerable<Wait> Step(bool forward)
    {
        _isScrolling = true;
        var (leading, leaving) = forward ? (_activeItems[^1], _activeItems[0]) : (_activeItems[0], _activeItems[^1]);
        var coming = ItemList[(ItemList.IndexOf(leading) + (forward ? 1 : -1) + ItemList.Count) % ItemList.Count];
        leaving.Hide();
        _activeItems.Remove(leaving);
        yield return Wait.Seconds(ShelfButton.PopSeconds);

        _activeItems.Insert(forward ? _activeItems.Count : 0, coming);
        for (var i = 0; i < _activeItems.Count; i++)
        {
            _activeItems[i].Transform.SiblingIndex = i;
        }

        // The shelf may have been put away during the wait.
        if (_isShown)
        {
            coming.Show();
        }

        _isScrolling = false;
    }
}
