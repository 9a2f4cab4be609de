namespace Glimmerfen.Game;

/// <summary>Holds the selected creature, and tells each newly loaded scene which one to create.</summary>
public sealed class SetBlorvi : PersistentService<SetBlorvi>
{
    public const string CurrentBlorviKey = "CurrentBlorvi";
    public const string CurrentLaboratoryKey = "CurrentLaboratory";

    /// <summary>Raised after every scene load, before the scene's first frames, and whenever the selection changes.</summary>
    public event Action<Template<BlorviBuild>>? BlorviSetted;

    /// <summary>A laboratory has created its creature.</summary>
    public event Action<BlorviBuild>? BlorviCreated;

    public required Template<BlorviBuild> Blorvi { get; set; }

    /// <summary>The creatures of the regular laboratory.</summary>
    public required IReadOnlyList<Template<BlorviBuild>> SmallBlorvi { get; init; }

    /// <summary>The creatures of the big laboratory.</summary>
    public required IReadOnlyList<Template<BlorviBuild>> BigBlorvi { get; init; }

    /// <summary>The creature last created in a laboratory or a level, while it exists.</summary>
    public BlorviBuild? BlorviBuild { get => field.OrNull(); set; }

    public bool IsBigLaboratory { get; private set; }

    public string GetCurrentBlorviName() => Preferences.GetString(CurrentBlorviKey);

    public void SetCurrentBlorvi(Template<BlorviBuild> blorvi)
    {
        Select(blorvi);
        if (SmallBlorvi.Contains(blorvi) || BigBlorvi.Contains(blorvi))
        {
            IsBigLaboratory = !SmallBlorvi.Contains(blorvi);
        }
        else
        {
            Log.Info("There is no blorvi at lists lol");
        }

        Preferences.Set(CurrentLaboratoryKey, IsBigLaboratory ? 1 : 0);
        Preferences.Set(CurrentBlorviKey, blorvi.Name);
    }

    public void SetCurrentSmallBlorvi(int blorvi) => Select(SmallBlorvi[blorvi]);

    public void SetCurrentBigBlorvi(int blorvi) => Select(BigBlorvi[blorvi]);

    public void CreatedBlorvi(BlorviBuild blorvi)
    {
        BlorviBuild = blorvi;
        BlorviCreated?.Invoke(blorvi);
    }

    protected override void OnCreated()
    {
        if (TutorialProgress.IsUnfinished)
        {
            Blorvi = SmallBlorvi[0];
        }

        IsBigLaboratory = Preferences.GetInt(CurrentLaboratoryKey) == 1;
        base.OnCreated();
    }

    protected override void OnEnabled() => Scene.Loaded += Announce;

    protected override void OnDisabled() => Scene.Loaded -= Announce;

    private void Select(Template<BlorviBuild> blorvi)
    {
        Blorvi = blorvi;
        Announce();
    }

    private void Announce() => BlorviSetted?.Invoke(Blorvi);
}
