namespace Glimmerfen.Game;

/// <summary>The pop-up that pays chips for each watched video, and stays until the player closes it.</summary>
public sealed class AdPopUpHandler : Component
{
    public const int Reward = 500;
    public const string OutTrigger = "Out";

    public required Animator Animator { get; init; }

    public void Watch() => AdsHandler.Instance.ShowRewardedAd(AddChips);

    public void AddChips() => MoneyController.Instance.AddMoney(Reward);

    public void Out() => Animator.SetTrigger(OutTrigger);

    public void Destroy() => Entity.SetActive(false).Destroy();
}
