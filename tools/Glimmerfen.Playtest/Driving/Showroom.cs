namespace Glimmerfen.Playtest;

/// <summary>Scenes of their own in which a creature can be seen or tried out.</summary>
public static class Showroom
{
    public const int SturdyHealth = 900;

    private const string Studio = "Studio";
    private const string Trial = "Trial";

    /// <summary>A bare floor; what stands at the origin faces the camera.</summary>
    public static PlaythroughOptions InStudio(Action<Entity> populate) => new()
    {
        Scene = Studio,
        ExtraScenes =
        [
            new(Studio, stage =>
            {
                stage.Child("Camera", at: new(0, 2.9f, 8.4f), turn: new(8, 180, 0)).Add(new Camera { FieldOfView = 32 });
                new Model().Add(Shapes.Disc(40, sides: 24), Palette.Slate).Build(stage.Child("Floor"), isActor: false);
                WeaponAuras.AddTo(stage);
                populate(stage);
            }),
        ],
    };

    /// <summary>A level with these encounters, which is not entered until <see cref="Enter"/>.</summary>
    public static PlaythroughOptions WithTrial(params Encounter[] encounters)
    {
        var studio = InStudio(_ => { });
        return studio with { ExtraScenes = [.. studio.ExtraScenes, new Level(Trial, Boardwalk.Build, new(encounters)).Scene] };
    }

    /// <summary>Selects a creature by its English name, without paying for it.</summary>
    public static void Adopt(this Playthrough play, string creature) =>
        SetBlorvi.Instance.SetCurrentBlorvi(play.Content.Creatures.Items.Single(item => item.Name == creature).Blorvi);

    /// <summary>Gives the next level's creature these items and no others, without a visit to the laboratory.</summary>
    public static void Fit(IReadOnlyList<Item> items, int firstPlace = 0)
    {
        List<Weapon> weapons = [.. items.OfType<Weapon>()];
        List<int> places = [.. Enumerable.Range(firstPlace, weapons.Count)];
        BlorviBuildConfig.Instance.SetConfig([.. items.OfType<Capsule>()], weapons, [.. items.OfType<Armor>()], places);
    }

    /// <summary>Fits items by their English names.</summary>
    public static void Fit(this Playthrough play, params string[] items) =>
        Fit([.. items.Select(name => play.Content.Catalogue.OnSale.Single(item => item.Name == name))]);

    /// <summary>Fits so many of the catalogue's first weapons, and any capsules.</summary>
    public static void FitWeapons(this Playthrough play, int count, params Capsule[] capsules) =>
        Fit([.. play.Content.Catalogue.Weapons.Skip(1).Take(count), .. capsules]);

    public static void Enter(this Playthrough play, string creature)
    {
        play.Adopt(creature);
        play.Load(Trial);
    }

    /// <summary>Walks on to the next enemy, and gives it and the creature the health to outlast a demonstration.</summary>
    public static HealthHandler MeetSturdyEnemy(this Playthrough play)
    {
        var player = BlorviBuild.Instance.PlayerBehaviour;
        play.Until(() => player.GetCombatHandler().GetCurrentEnemy() is not null);
        var health = player.GetCombatHandler().GetCurrentEnemy()!.GetHealthHandler();
        health.SetHealth(SturdyHealth);
        player.GetHealthHandler().SetHealth(SturdyHealth);
        return health;
    }
}
