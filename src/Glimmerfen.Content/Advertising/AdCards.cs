/*
 * Builds the advertisements for the shop's own items and sorts them by kind. For turns each item
 * into a template through Card, whose builder is either Poster, a card with a Continue button, or
 * Video, which adds a countdown, a progress bar and four gear tiles. Both call AddStage for the
 * common scenery. Two shared clips then move the pieces by name, so the hero, slogan and gear
 * names given to the entities must match those in the clips.
 */
namespace Glimmerfen.Content;

/// <summary>The advertisements: posters and short films about what the game's own shop sells.</summary>
internal static class AdCards
{
    private const string Hero = "Hero";
    private const string Slogan = "Slogan";
    private const float FirstGearAt = 0.9f;
    private const float GearInterval = 0.55f;

    /// <summary>
    /// MakeFilm reads this array while the class initialises, and static fields are set from top to
    /// bottom, so it must stay above Film. The sign of X picks the side a tile flies in from, so X
    /// must not be 0.
    /// </summary>
    private static readonly Vector2[] GearPlaces = [new(-520, 175), new(520, 175), new(-490, -125), new(490, -125)];

    private static readonly Color[] Themes = [UiColors.Violet, UiColors.Teal, UiColors.Pink, UiColors.Blue];

    /// <summary>
    /// Stretched over the card and tinted with its theme, so one picture serves all the themes.
    /// </summary>
    private static readonly Picture Shade = Drawing.Of(16, 128, pen =>
        pen.Fill(Figures.Rounded(0, 0, 16, 128, 0), Color.White, Color.Hex(0x40345F)));

    private static readonly Clip Entrance = new Clip(0.7f)
        .Scale(Hero, (0, 0.2f), (0.45f, 1, Ease.OutBack))
        .PopIn(Slogan, 0.4f, from: 0.3f);

    private static readonly Clip Film = MakeFilm();

    /// <summary>A poster for each creature, weapon and armour piece, and a film for each creature.</summary>
    public static HouseAds For(IReadOnlyList<Item> creatures, IReadOnlyList<Item> gear) => new(
        new Dictionary<AdKind, IReadOnlyList<Template<AdCard>>>
        {
            [AdKind.Interstitial] = [.. creatures.Concat(gear).Select(item => Card(root => Poster(root, item)))],
            [AdKind.RewardedVideo] = [.. creatures.Select(item => Card(root => Video(root, item, gear)))],
        });

    private static Template<AdCard> Card(Func<Entity, AdCard> build) => new("Advertisement", root =>
    {
        root.Add(new Canvas { Order = (int)CanvasOrder.Advertisement, IsOpaque = true });
        return build(root);
    });

    private static AdCard Poster(Entity root, Item item)
    {
        var card = root.Add(new AdCard());
        AddStage(root, item, SloganFor(item), card);
        root.AddButton("Continue", ("CONTINUE", "ПРОДОЛЖИТЬ"), (Anchor.Bottom, 0, 108, 480, 116), UiColors.Green, card.Close)
            .WithKeyCap(Key.Enter);
        root.Playing(Entrance);
        return card;
    }

    private static AdVideo Video(Entity root, Item creature, IReadOnlyList<Item> gear)
    {
        // The stage is made before the clock, so the clock is drawn over the backdrop that fills
        // the stage.
        var stage = root.Child("Stage");
        var clock = root.AddPlate("Clock", (Anchor.TopRight, -235, -90, 124, 124), UiColors.Panel);
        var video = root.Add(new AdVideo
        {
            Countdown = clock.AddLabel($"{AdVideo.Seconds}", (0, 4, 90, 90), 68, UiColors.Gold),
        });
        AddStage(stage, creature, ("Arm it. Armour it. Unleash it!", "Вооружи. Защити. Выпусти в бой!"), video);
        var first = Chance.Decor.Int(0, gear.Count);
        foreach (var (i, place) in GearPlaces.Index())
        {
            var tile = stage.AddPlate($"Gear{i}", (place.X, place.Y, 250, 250), UiColors.Orange, radius: 56);
            // Spreads the picks through the list from a random start: with 10 pieces and a start
            // of 7, the offsets 0, 2, 5 and 7 give pieces 7, 9, 2 and 4. Fewer than four pieces
            // repeat, and an empty list fails on the remainder.
            tile.AddIcon(gear[(first + (i * gear.Count / GearPlaces.Length)) % gear.Count].Sprite, Spot.Inset(24))
                .Entity.Floating(lag: i * 0.3f);
        }

        var bar = stage.AddBar("Progress", (Anchor.Bottom, 0, 75, 900, 48), UiColors.Gold);
        Tween.Value(root, () => 0f, share => bar.Value = share, 1, AdVideo.Seconds, float.Lerp).Eased(Ease.Linear);
        stage.AddLabel(
            ("Watch to the end for your reward", "Досмотри до конца и получи награду"), (Anchor.Bottom, 0, 130, 900, 50), 34);

        var confetti = stage.Child("Confetti").Emitter(UiParticles.Celebration());
        var animator = new Animator();
        // This comes to 0.9 + 0.55 * 4 = 3.1 seconds, just after the last tile lands at 3.0 and as
        // the creature starts to hop.
        animator.State("Film", Film).At(FirstGearAt + (GearInterval * GearPlaces.Length), confetti.Play);
        root.Add(animator);
        return video;
    }

    /// <summary>What every card has: a bright backdrop, the item with its name and a slogan, and the close button.</summary>
    private static void AddStage(Entity stage, Item item, Phrase slogan, AdCard card)
    {
        // An item keeps its theme from card to card: index 6 gives 6 % 4 = 2, pink. The index must
        // not be negative, because the remainder would be too.
        var theme = Themes[item.IndexPrefab % Themes.Length];
        stage.AddImage("Backdrop", Shade, Spot.Fill, theme).Entity.Blocking().Add(new Voice("ad_jingle"));
        stage.AddSunburst(0, 20, 2000, theme.Lighter(0.7f).WithAlpha(0.7f));
        stage.Child("Twinkles")
            .Emit(UiParticles.Sparkles(Color.White, count: 0) with { Rate = 10, Speed = 0, Extents = new(900, 480, 0) });
        // The clips move the box while the icon inside it floats, so the two motions add up
        // instead of competing for one transform.
        stage.AddBox(Hero, (0, 30, 600, 600)).AddIcon(item.Sprite, Spot.Fill).Entity.Floating(height: 14);
        stage.AddLabel((item.Name, item.RussianName), (Anchor.Top, 0, -130, 820, 130), size: 104, UiColors.Gold);
        stage.AddLabel(slogan, (0, -325, 1240, 70), size: 54, name: Slogan);
        var tag = stage.AddTrack("Tag", (Anchor.TopLeft, 150, -70, 230, 60));
        tag.AddLabel(("ADVERT", "РЕКЛАМА"), Spot.Inset(10), size: 30, UiColors.Muted);
        stage.AddIconButton("CloseAd", Icons.Cross, (Anchor.TopRight, -95, -90, 112, 112), UiColors.Red, card.Close)
            .WithKeys(Key.Escape);
    }

    private static Phrase SloganFor(Item item) => item switch
    {
        BlorviItem => ("Freshly hatched and hungry for brass!", "Только вылупился и уже рвётся в бой!"),
        Weapon => ("Every tentacle deserves one. In the shop now!", "Мечта каждого щупальца. Уже в магазине!"),
        _ => ("Wardens hate it. In the shop now!", "Стражи обломают кулаки. Уже в магазине!"),
    };

    /// <summary>The creature leaps in, its gear flies in from the sides, and it hops for joy.</summary>
    private static Clip MakeFilm()
    {
        var film = new Clip(AdVideo.Seconds)
            .Move(
                Hero,
                (0, 0, -900, 0),
                (0.5f, 0, 0, 0, Ease.OutBack),
                (3.1f, 0),
                (3.35f, 0, 110, 0),
                (3.6f, 0),
                (3.85f, 0, 60, 0),
                (4.1f, 0))
            .Scale(Hero, (0, 0.85f), (2.9f, 0.85f), (3.1f, 1.05f, 0.7f, 1), (3.35f, 0.95f, 1.1f, 1), (3.6f, 1))
            .PopIn(Slogan, 0.4f, from: 0.5f);
        foreach (var (i, place) in GearPlaces.Index())
        {
            // Tile 1 has X = 520, so it starts 1100 to the right at 1.45 seconds and lands at 1.9.
            // The key at time 0 holds it out there until its start. The moves end at 0, not at
            // place, because they are offsets from where Video put the tile.
            var (start, side) = (FirstGearAt + (i * GearInterval), MathF.Sign(place.X));
            film.Move($"Gear{i}", (0, side * 1100, 0, 0), (start, side * 1100, 0, 0), (start + 0.45f, 0, Ease.OutBack))
                .Turn($"Gear{i}", (start, 0, 0, side * 120), (start + 0.45f, 0, 0, side * -6, Ease.OutBack));
        }

        return film;
    }
}
