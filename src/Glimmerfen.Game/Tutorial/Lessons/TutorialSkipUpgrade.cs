namespace Glimmerfen.Game;

/// <summary>
/// The guided laboratory: it takes over the right arrow, which leads on only once the station's item is fitted.
/// </summary>
public sealed class TutorialSkipUpgrade : Component
{
    private const float FirstHintDelay = 1.4f;
    private const float FirstRearmDelay = 1.7f;
    private const float WeaponHintDelay = 1.55f;
    private const float ArmorArrivalDelay = 1.25f;
    private const float ArmorStepDelay = 0.4f;
    private const string EmptyHand = "Hand";

    public required MenuController MenuController { get; init; }
    public required TutorialEquipmentPlacer Placer { get; init; }
    public required Button LeftButton { get; init; }
    public required Button RightButton { get; init; }

    /// <summary>The hint of each stage. The head piece has none, and that of the last stage comes at its end.</summary>
    public required IReadOnlyDictionary<LessonStage, Template<TutorialStep>> Steps { get; init; }

    /// <summary>The laboratory's empty armour button. It counts as worn until a body piece replaces it.</summary>
    public required ArmorButton ArmorButton { get; init; }

    public required EquipmentPlacer EquipmentPlacer { get; init; }

    public LessonStage Stage { get; private set; }

    /// <summary>The count of worn pieces includes <see cref="ArmorButton"/> until the body piece is on.</summary>
    public bool IsStageDone => Stage switch
    {
        LessonStage.Capsule => Build.ActiveCapsules.Count > 0,
        LessonStage.Weapon => Build.CurrentWeaponButton.Exists(static button => button.WeaponObject.Equipment.Name != EmptyHand),
        LessonStage.HeadArmor => Build.CurrentArmors.Count == 2,
        LessonStage.BodyArmor => Build.CurrentArmors.Count == 2 && !Build.CurrentArmors.Contains(ArmorButton),
        _ => Build.CurrentArmors.Count == 3,
    };

    private static BlorviBuild Build => BlorviBuild.Instance;

    /// <summary>Makes the lesson the right arrow's only listener.</summary>
    public void RightButtonClick()
    {
        LeftButton.Entity.SetActive(false);
        RightButton.RemoveAllListeners();
        RightButton.Clicked += OnRightButtonClick;
    }

    public void OnRightButtonClick()
    {
        if (!IsStageDone)
        {
            return;
        }

        if (Stage == LessonStage.OtherArmor)
        {
            ShowHint(MenuController.StartGame);
            return;
        }

        Stage++;
        MoveToStage();

        // At once: the laboratory has just bound the arrow to its own next step, which would leave the lesson behind.
        RightButtonClick();
    }

    public void ClearPrefs()
    {
        Placer.ClearPrefs();
        EquipmentPlacer.ItemsCreated -= ClearPrefs;
    }

    protected override void OnEnabled() => EquipmentPlacer.ItemsCreated += ClearPrefs;

    protected override void OnDisabled() => EquipmentPlacer.ItemsCreated -= ClearPrefs;

    protected override void OnFirstFrame()
    {
        MenuController.IsTutorial = true;
        LeftButton.Entity.SetActive(false);
        RightButton.Entity.SetActive(false);
        this.RunWithDelay(RightButtonClick, FirstRearmDelay);
        this.RunWithDelay(() => ShowHint(MenuController.ShowLabCapsuleMode), FirstHintDelay);
    }

    private void MoveToStage()
    {
        switch (Stage)
        {
            case LessonStage.Weapon:
                MenuController.LabWeaponMode();
                MenuController.LabWeaponModeMove();
                this.RunWithDelay(() => ShowHint(MenuController.ShowWeaponMode), WeaponHintDelay);
                break;
            case LessonStage.HeadArmor:
                MenuController.LabArmorModeMove();
                MenuController.LabArmorMode();
                this.RunWithDelay(MenuController.ShowLabArmorMode, ArmorArrivalDelay);
                break;
            case LessonStage.BodyArmor:
                MenuController.NextArmorStep();
                ShowHint(MenuController.ShowLabArmorMode);
                break;
            case LessonStage.OtherArmor:
                MenuController.NextArmorStep();
                this.RunWithDelay(MenuController.ShowLabArmorMode, ArmorStepDelay);
                break;
        }
    }

    private void ShowHint(Action reaction) => Steps[Stage].Show(reaction);
}
