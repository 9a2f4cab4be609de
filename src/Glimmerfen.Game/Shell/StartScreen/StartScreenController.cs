namespace Glimmerfen.Game;

/// <summary>The start screen: its music, its three panels and the way into the game.</summary>
public sealed class StartScreenController : Component
{
    public const string ShopButtonKey = "ShopOpen";
    public const string SettingsButtonKey = "SettingsOpen";

    private const float PromocodeSeconds = 0.2f;

    private bool _isShopOpen;
    private bool _isSettingsOpen;
    private bool _isPromocodeOpen;
    private Tween? _promocodeMotion;

    public required Animator MenuAnimator { get; init; }

    /// <summary>The promo-code panel; its first child is the part that grows and shrinks.</summary>
    public required Entity PromocodeCanvas { get; init; }

    public async void PlayButton()
    {
        await TransitionHandler.Instance.ShowTransition();
        if (Preferences.GetInt(TutorialProgress.FinishedKey) != 1)
        {
            Scene.Load(SceneNames.TutorialFilm);
            return;
        }

        Scene.Load(SetBlorvi.Instance.IsBigLaboratory ? SceneNames.BigLab : SceneNames.Lab);
    }

    public void ShopButton() => Toggle(ref _isShopOpen, ShopButtonKey);

    public void SettingsButton() => Toggle(ref _isSettingsOpen, SettingsButtonKey);

    public void ShowPromocode()
    {
        _isPromocodeOpen = !_isPromocodeOpen;
        PromocodeCanvas.SetActive(true);

        // A panel that is opened again while it closes must not be hidden by that closing.
        _promocodeMotion?.Kill();
        _promocodeMotion = PromocodeCanvas.Transform.Children[0]
            .TweenScale(_isPromocodeOpen ? 1 : 0, PromocodeSeconds)
            .Then(() => PromocodeCanvas.SetActive(_isPromocodeOpen));
    }

    protected override void OnFirstFrame()
    {
        AudioController.Instance.PlayLabDarkAtmosphere();
        GameRatingPrompt.ShowIfDue();
    }

    private void Toggle(ref bool isOpen, string parameter)
    {
        isOpen = !isOpen;
        MenuAnimator.SetBool(parameter, isOpen);
        if (isOpen)
        {
            AudioController.Instance.PlayShopOpen();
        }
        else
        {
            AudioController.Instance.PlayShopClose();
        }
    }
}
