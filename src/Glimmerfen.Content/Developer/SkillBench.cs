/*
 * Builds a try-out stage for two skills, their buttons and their reload dials. Running Template
 * puts both Skill1 components on one caster entity, then makes a canvas whose controller, buttons
 * and SkillHud share those skills. A click goes through the controller's Activate to a skill,
 * whose SkillPrefab comes from Missile: it flies to Target, spawns its impact there and destroys
 * itself.
 */
namespace Glimmerfen.Content;

/// <summary>The skill prototype: a bolt and a starfall, each on a button with its reload dial.</summary>
internal static class SkillBench
{
    /// <summary>
    /// The same for both missiles whatever the distance, so a longer path is flown faster:
    /// Starfall's offset of (-4, 8, 0) is about 8.9 units, or 20 units a second on average.
    /// </summary>
    private const float FlightSeconds = 0.45f;
    private const float SlotSize = 170;

    private static readonly Vector3 Caster = MarshBackdrop.Landing + new Vector3(0.8f, 2, 0);
    private static readonly Vector3 Target = MirrorBench.Stand + new Vector3(0, 1.6f, -0.6f);

    /// <summary>
    /// Must stay above Bolt: static fields are initialised in textual order, and Missile takes its
    /// impact as an argument at that moment, so a later Zap would still be unset.
    /// </summary>
    private static readonly Template Zap = Effect.Once(
        "Zap", "zap", Particles.Flash(Palette.Plasma, 4), Particles.Impact(Color.White), Particles.Sparks(Palette.Plasma));

    private static readonly Template Bolt = Missile("blaster", Palette.Plasma, Caster, size: 1, Zap);
    private static readonly Template Starfall =
        Missile("rocket", Palette.Ember, Target + new Vector3(-4, 8, 0), size: 2, Effect.Explosion);

    private static readonly Template BurnOut = Puff("BurnOut", Caster, Palette.Violet, "glitch");
    private static readonly Template Scorch = Puff("Scorch", Target, Palette.Ember, "hurt");

    /// <summary>Skills burn out, so the bench is a template that can be set up again.</summary>
    public static Template Template { get; } = new("Skills", root =>
    {
        var caster = root.Child("Caster", Caster);
        Skill[] skills =
        [
            AddSkill(caster, Bolt, new() { SkillName = "Bolt", Icone = Icons.Bolt, Cooldown = 2 }),
            AddSkill(caster, Starfall, new() { SkillName = "Starfall", Icone = Icons.Star, Cooldown = 5, IsUltimate = true }),
        ];

        var canvas = root.AddCanvas("SkillHud");
        var controller = canvas.Add(new SkillController { Skills = skills });
        // ToList runs AddSlot once per skill and keeps the order, so an index means the same skill
        // in Skills, SlotsIcons and ReloadSlider.
        var slots = skills.Select((skill, i) => AddSlot(canvas, controller, skill, i)).ToList();
        canvas.Add(new SkillHud
        {
            SkillController = controller,
            SlotsIcons = slots.ConvertAll(slot => slot.Icon),
            ReloadSlider = slots.ConvertAll(slot => slot.Reload),
        });
    });

    private static Skill1 AddSkill(Entity caster, Template cast, AttributeSkill definition) =>
        caster.Add(new Skill1 { Attribute = definition, SkillPrefab = cast, DeathParticles = BurnOut });

    private static (Image Icon, Slider Reload) AddSlot(Entity canvas, SkillController controller, Skill skill, int index)
    {
        // Slots 170 wide at steps of 195 leave gaps of 25: index 0 sits at 130, index 1 at 325.
        Spot spot = (Anchor.BottomLeft, 130 + (index * 195), 135, SlotSize, SlotSize);
        var color = skill.Attribute.IsUltimate ? UiColors.Orange : UiColors.Violet;
        var (button, dial) = canvas.AddDialButton(skill.Attribute.SkillName, icon: null, spot, color, Key.Digit1 + index);
        button.Clicked += () => controller.Activate(skill);
        // Polled every frame, so that the button goes dead once its skill has burnt out and no
        // longer exists.
        button.Entity.Add(new Watcher(() => button.Interactable = skill.Exists()));
        dial.Entity.Add(new SliderUpdate());
        return (button.Entity.Part("Icon").Get<Image>(), dial);
    }

    private static Template Puff(string name, Vector3 at, Color color, string sound) => new(name, root =>
    {
        root.Transform.LocalPosition = at;
        root.Emit(Particles.Smoke(Palette.Smoke), Particles.Twinkles(color)).Add(new Voice(sound));
        // Smoke and twinkles live 0.9 seconds at most, so none is cut short by removal after 1.
        root.DestroyAfter(1);
    });

    private static Template Missile(string sound, Color color, Vector3 from, float size, Template impact) => new("Cast", root =>
    {
        root.Transform.LocalPosition = from;
        root.Transform.LocalScale = new(size);
        root.Add(new SpriteRenderer { Picture = Sprites.Twinkle, Size = 1.6f, Color = color.Lighter(0.5f), Additive = true });
        // A count of 0 drops the twinkles' opening burst and leaves only the stream, about 18 of
        // them in a flight of 0.45 seconds at 40 a second.
        root.Emit(Particles.Flash(color, size: 1) with { Rate = 60 }, Particles.Twinkles(color, count: 0) with { Rate = 40 });
        root.Add(new Voice(sound));

        // The missile is a skill too, which burns out on the enemy that it touches.
        var warhead = new AttributeSkill { SkillName = "Warhead", Icone = Icons.Bolt, Cooldown = 0 };
        root.Add(new Skill1 { Attribute = warhead, SkillPrefab = impact, DeathParticles = Scorch });
        root.Add(new CapsuleCollider { Radius = 0.5f, Height = 1, IsTrigger = true });
        root.Transform.TweenPosition(Target, FlightSeconds).Eased(Ease.InQuad).Then(() => impact.Spawn(Target))
            .Then(root.Destroy);
    });
}
