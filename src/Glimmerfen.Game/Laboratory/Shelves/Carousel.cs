/*
 * Keeps ItemList as the full ring of buttons and _activeItems as the window on it, in the order
 * shown. ItemList must be filled before Init, which cuts the first window from it. The arrows then
 * run Step, which drops a button at one end and brings in the next one of the ring at the other.
 * Putting the shelf away may overlap a step, and _isShown settles whether the new button appears.
 */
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

    // The row slides against the arrow that was pressed.
    public void MoveLeft() => Move(MoveRightCoroutine());

    public void MoveRight() => Move(MoveLeftCoroutine());

    public void ShowAllItems() => SetShown(true);

    public void HideAllItems() => SetShown(false);

    public void SetShown(bool shown)
    {
        _isShown = shown;
        if (shown)
        {
            _activeItems.ForEach(item => item.Show());
        }
        else
        {
            // Goes through the whole ring, not just the window; Hide does nothing to a button that
            // is already hidden.
            ItemList.ForEach(item => item.Hide());
        }
    }

    protected abstract void PlayStepSound();

    private void Move(IEnumerable<Wait> step)
    {
        // If the window holds every item there is nothing to bring in. A press during a step is
        // dropped, not queued.
        if (ItemList.Count > MaxButtons && !_isScrolling)
        {
            StartSequence(step);
            PlayStepSound();
        }
    }

    private IEnumerable<Wait> MoveLeftCoroutine() => Step(leavesAt: 0, entersAt: MaxButtons - 1, direction: +1);

    private IEnumerable<Wait> MoveRightCoroutine() => Step(leavesAt: MaxButtons - 1, entersAt: 0, direction: -1);

    private IEnumerable<Wait> Step(int leavesAt, int entersAt, int direction)
    {
        _isScrolling = true;
        // Finds the neighbour of the button at the entering end, wrapping round. With 5 items,
        // moving on from index 4 gives (4 + 1 + 5) % 5 = 0, and moving back from 0 gives (0 - 1 +
        // 5) % 5 = 4; adding the count keeps the sum from going negative.
        var coming = ItemList[(ItemList.IndexOf(_activeItems[entersAt]) + direction + ItemList.Count) % ItemList.Count];
        _activeItems[leavesAt].Hide();
        _activeItems.RemoveAt(leavesAt);
        // Lets the leaving button finish shrinking; until then the window is one short.
        yield return Wait.Seconds(ShelfButton.PopSeconds);

        _activeItems.Insert(entersAt, coming);
        foreach (var (place, item) in _activeItems.Index())
        {
            item.Transform.SiblingIndex = place;
        }

        // The shelf may have been put away during the wait.
        if (_isShown)
        {
            coming.Show();
        }

        _isScrolling = false;
    }
}
