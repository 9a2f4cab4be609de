using static System.FormattableString;

namespace Glimmerfen.Content;

/// <summary>
/// The player's creature, and across the water an equipped enemy made to its measure, with a card of its stats.
/// </summary>
internal static class MirrorBench
{
    public static readonly Vector3 Stand = new(3.6f, 0, 2.6f);

    private const float SampleAttackSpeed = 10;

    private static readonly Vector3 BarPlace = new(0, 3.5f, 0);
    private static readonly Model Raft = Jetty.Landing(radius: 2);

    public static void Add(Entity stage, Entity canvas, GameContent content)
    {
        Raft.Build(stage.Child("Raft", Stand), isActor: false);
        var place = stage.Add(new BattlePlace { StartPosPlayer = MarshBackdrop.Landing, StartPosEnemy = Stand });
        AddPlayer(stage.Child("Player", place.StartPosPlayer, new(0, 135, 0)));

        var creator = stage.Add(new EnemyCreator
        {
            PrefabEnemy = [.. Creatures.Breeds.Select((breed, i) => Mirror(breed, i, content.Catalogue, place.StartPosEnemy))],
        });
        var card = canvas.AddPanel("EnemyCard", (Anchor.BottomRight, -345, 105, 610, 160)).SetActive(false);
        var (health, damage, speed) = (Stat(Icons.Heart, -190), Stat(Icons.Sword, 0), Stat(Icons.Clock, 190));
        var weapon = card.AddLabel("", (0, 40, 550, 50), size: 36, UiColors.Gold);
        Enemy? shown = null;
        canvas.AddButton(
            "CreateEnemy", ("ENEMY", "ВРАГ"), (Anchor.Bottom, -125, 105, 350, 120), UiColors.Red, Create, Icons.Skull);
        card.AddCloseButton("DismissEnemy", Dismiss);

        Label Stat(Picture icon, float x)
        {
            card.AddIcon(icon, (x - 52, -26, 60, 60));
            return card.AddLabel("", (x + 38, -26, 110, 56), size: 42, align: 0);
        }

        void Dismiss()
        {
            shown?.Entity.Find<DestroyFunction>()?.Destroy();
            card.SetActive(false);
        }

        void Create()
        {
            Dismiss();
            shown = creator.CreateEnemy();
            card.SetActive(true);
            weapon.Text = shown.Weapon?.Equipment.DisplayName ?? "";
            health.Text = Invariant($"{shown.HealthHandler.GetHealth()}");
            damage.Text = Invariant($"{shown.Damage}");
            speed.Text = Invariant($"{shown.AttackSpeed:F1}");
        }
    }

    private static void AddPlayer(Entity spot)
    {
        // Outside a level nothing has added up the build's stats, so the enemy is given a bare player's to mirror. The
        // creature shows that health itself: a level's loader would add the player's health to it a second time.
        var build = SetBlorvi.Instance.Blorvi.Spawn(spot.Transform);
        build.Health = PlayerStatsHandler.Instance.GetLeveledHealth();
        build.AttackSpeed = SampleAttackSpeed;
        build.Entity.Get<PlayerStatsLoader>().Remove();
        build.PlayerBehaviour.GetHealthHandler().SetHealth(build.Health);
        SpareShadows(spot);

        var bar = spot.Child("HealthBar", BarPlace);
        FloatingBar.AddTo(bar, build.PlayerBehaviour.GetHealthHandler(), width: 220);
        build.Entity.Add(new HealthBarTransferer
        {
            VisualSpawner = build.Entity.Get<PlayerVisualsLoader>(),
            HealthBar = bar.Get<HealthBarHandler>(),
        });
    }

    /// <summary>The rafts are too small, and too much covered by buttons, to show a shadow.</summary>
    private static void SpareShadows(Entity creature)
    {
        foreach (var renderer in creature.AllBelow<MeshRenderer>())
        {
            renderer.IsShadowless = true;
        }
    }

    private static Template<Enemy> Mirror(Breed breed, int outfit, Catalogue catalogue, Vector3 at) => new("Mirror", root =>
    {
        var figure = new CreatureFigure(root, breed.Design);
        var equipment = CreatureTemplate.Dress(figure, catalogue);
        var weapons = equipment.WeaponObjects[1..];
        weapons.ForEach(weapon => weapon.PlaceWeapon(1));

        // One piece for each slot, so that two hats are never drawn together.
        var armour = equipment.ArmorObjects.Skip(1).GroupBy(piece => piece.TypeArmor)
            .Select(slot => slot.ElementAt(outfit % slot.Count()));
        root.Child("Arrival", new(0, 1.5f, 1)).Emit(Particles.Smoke(Palette.Violet), Particles.Twinkles(Palette.Pink))
            .Add(new Voice("glitch"));
        SpareShadows(root);
        root.Add(new DestroyFunction());
        root.Tag = Skill1.EnemyTag;
        root.Add(new CapsuleCollider { Centre = new(0, 1.5f, 0), Radius = 1, Height = 3 });
        root.Transform.LocalPosition = at;
        root.Transform.LocalEulerAngles = new(0, 225, 0);
        return root.Add(new Enemy
        {
            HealthHandler = root.Add(new HealthHandler { StartHealthAmount = 1 }),
            Equipment = root.Add(new EquipmentEnemy { Weapons = weapons, Armors = [.. armour], Capsules = equipment.Capsules }),
        });
    });
}
