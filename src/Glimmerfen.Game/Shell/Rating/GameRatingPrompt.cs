/*
 * Runs a rating window from a stage and a level countdown, both kept in Preferences. Static calls
 * from the game arm the prompt and count levels down, and DuePrompt decides whether it may open,
 * at once or a moment after a reward. Stars are then picked until Cancel restarts the countdown or
 * Submit stores the answer and ends the cycle. The static side reaches the window through
 * Instance, which OnCreated sets, so EnsureInstance has to come first. A preview runs the same
 * window but skips the stored values and the store page.
 */
namespace Glimmerfen.Game;

/// <summary>Asks for a star rating: armed by the first promo code, put off by a refusal and ended by an answer.</summary>
public sealed class GameRatingPrompt : Component
{
    public const string WindowAsset = "GameRatingWindow";
    public const int MostStars = 5;
    public const string StateKey = "GameRating.State";
    public const string RemainingLevelsKey = "GameRating.RemainingLevels";
    public const string StarsKey = "GameRating.Stars";

    private const float SecondsAfterReward = 1;

    private int _selectedStars;
    private bool _submitted;
    private bool _isPreview;
    private bool _isShowing;
    private Sequence? _rewardDelay;

    private enum Stage
    {
        /// <summary>
        /// Saved by number (0, 1, 2), so reordering the stages would change what existing saves
        /// mean.
        /// </summary>
        NeverArmed,
        Armed,
        Rated,
    }

    public required Entity Window { get; init; }
    public required Entity RatingContent { get; init; }
    public required Entity ThanksContent { get; init; }
    public required IReadOnlyList<Button> StarButtons { get; init; }
    public required IReadOnlyList<Image> Stars { get; init; }
    public required Button CancelButton { get; init; }
    public required Button SubmitButton { get; init; }
    public required Button CloseButton { get; init; }
    public int DefaultStars { get; init; } = MostStars;
    public Color SelectedStarColor { get; init; } = new(1, 0.75f, 0.15f);
    public Color UnselectedStarColor { get; init; } = new(0.28f, 0.33f, 0.42f);
    public int LevelsBeforeReminder { get; init; } = 15;
    public int MinimumStoreStars { get; init; } = 4;
    public StorePage Store { get; init; } = new();

    private static GameRatingPrompt? Instance { get => field.OrNull(); set; }

    private static Stage State
    {
        get => (Stage)Preferences.GetInt(StateKey);
        set => Preferences.Set(StateKey, (int)value);
    }

    private static int RemainingLevels
    {
        get => Preferences.GetInt(RemainingLevelsKey);
        set => Preferences.Set(RemainingLevelsKey, value);
    }

    /// <summary>
    /// Only the first code has an effect: a later one neither cuts a running countdown short nor
    /// asks again after a rating. Zero remaining levels makes the prompt due at once.
    /// </summary>
    public static void OnPromocodeActivated()
    {
        if (State == Stage.NeverArmed)
        {
            State = Stage.Armed;
            RemainingLevels = 0;
        }
    }

    /// <summary>
    /// Stops at zero, where DuePrompt lets the window open. After a refusal with the default 15,
    /// that takes fifteen completed levels.
    /// </summary>
    public static void OnLevelCompleted()
    {
        if (State == Stage.Armed && RemainingLevels > 0)
        {
            RemainingLevels--;
        }
    }

    public static void ShowIfDue() => DuePrompt()?.ShowWindow(preview: false);

    public static void ShowAfterReward()
    {
        if (DuePrompt() is { } prompt)
        {
            // While this is set, DuePrompt returns null, so neither a second reward nor ShowIfDue
            // can open the window during the wait.
            prompt._rewardDelay = prompt.StartSequence(prompt.WaitAfterReward());
        }
    }

    /// <summary>Opens the window so that it stores nothing and opens no page.</summary>
    public static void ShowTestWindow()
    {
        if (EnsureInstance())
        {
            Instance?.ShowWindow(preview: true);
        }
    }

    /// <summary>Finds or loads the window; false if there is none.</summary>
    public static bool EnsureInstance()
    {
        (Instance ?? Scene.Find<GameRatingPrompt>())?.Entity.SetActive(true);
        // Read again because a prompt that was only found in the scene counts once its OnCreated
        // has set Instance.
        if (Instance is not null)
        {
            return true;
        }

        if (Assets.Load<Template>(WindowAsset) is not { } template)
        {
            Log.Error("GameRatingWindow is missing from the scene and Resources.");
            return false;
        }

        template.Spawn().SetActive(true);
        return Instance is not null;
    }

    public void ShowWindow(bool preview)
    {
        Entity.SetActive(true);
        (_isPreview, _isShowing, _submitted) = (preview, true, false);
        Window.SetActive(true);
        RatingContent.SetActive(true);
        ThanksContent.SetActive(false);
        // Has to follow the reset of _submitted, since SelectStars ignores calls after an answer.
        SelectStars(DefaultStars);
    }

    /// <summary>
    /// Writes no preference, so unlike Cancel it leaves the countdown as it was.
    /// </summary>
    public void HideWindow()
    {
        _isShowing = false;
        Window.SetActive(false);
    }

    public void SelectStars(int value)
    {
        if (_submitted)
        {
            return;
        }

        // Keeps the choice within 1 to 5, so 0 becomes 1. A choice of 3 then lights the images at
        // indexes 0, 1 and 2.
        _selectedStars = Math.Clamp(value, 1, MostStars);
        foreach (var (i, star) in Stars.Index())
        {
            star.Color = i < _selectedStars ? SelectedStarColor : UnselectedStarColor;
        }
    }

    public void Cancel()
    {
        if (_submitted)
        {
            return;
        }

        if (!_isPreview)
        {
            // At least one level must pass, or a setting of 0 would make the prompt due again
            // straight after a refusal.
            RemainingLevels = Math.Max(LevelsBeforeReminder, 1);
        }

        HideWindow();
    }

    public void Submit()
    {
        if (_submitted)
        {
            return;
        }

        // From here on further clicks on stars, Cancel or Submit do nothing, so an answer is
        // stored once per showing.
        _submitted = true;
        if (!_isPreview)
        {
            State = Stage.Rated;
            Preferences.Set(StarsKey, _selectedStars);
            // With the default of 4, four or five stars open the store page; fewer are only
            // stored.
            if (_selectedStars >= MinimumStoreStars)
            {
                Store.Open();
            }
        }

        RatingContent.SetActive(false);
        ThanksContent.SetActive(true);
    }

    protected override void OnCreated()
    {
        // A second copy leaves before it subscribes to any button or replaces the first.
        if (Instance is not null)
        {
            Entity.Destroy();
            return;
        }

        Instance = this;
        Entity.KeepAcrossScenes();
        Window.SetActive(false);
        foreach (var (i, button) in StarButtons.Index())
        {
            button.Clicked += () => SelectStars(i + 1);
        }

        CancelButton.Clicked += Cancel;
        SubmitButton.Clicked += Submit;
        CloseButton.Clicked += HideWindow;
    }

    protected override void OnFrame()
    {
        if (!_isShowing || !Input.WentDown(Key.Escape))
        {
            return;
        }

        // Escape counts as a refusal before the answer, and merely closes the thanks page after
        // it.
        if (_submitted)
        {
            HideWindow();
        }
        else
        {
            Cancel();
        }
    }

    /// <summary>
    /// The stored values are tested first, so the window is not loaded while nothing is due.
    /// </summary>
    private static GameRatingPrompt? DuePrompt() =>
        State == Stage.Armed && RemainingLevels <= 0 && EnsureInstance() && Instance is { _isShowing: false, _rewardDelay: null }
            ? Instance
            : null;

    private IEnumerable<Wait> WaitAfterReward()
    {
        yield return Wait.RealSeconds(SecondsAfterReward);
        // Cleared before the call below, which would otherwise find the delay still pending and
        // show nothing.
        _rewardDelay = null;
        ShowIfDue();
    }
}
