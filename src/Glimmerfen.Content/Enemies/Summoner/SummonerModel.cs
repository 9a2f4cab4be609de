/*
 * Dresses the shared scientist model as the summoner by adding a disguise, a wireless pack and a
 * horn in the right hand. Disguise and Wireless each take the model, choose a part with On or
 * Part, and add shapes to it. The part names matter beyond this class, since the summoner's clips
 * turn "Aerial" and enlarge "ForearmR" by name.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>
/// The summoner: a turncoat scientist in a stovepipe hat, with a wireless on his back and a hailer to call machines with.
/// </summary>
internal static class SummonerModel
{
    /// <summary>
    /// These points stand above Model because static initialisers run in textual order; read any
    /// earlier, they would be zero vectors.
    /// </summary>
    private static readonly Vector3 Pack = new(0, 1.3f, -0.68f);
    private static readonly Vector3 AerialFoot = new(-0.3f, 1.7f, -0.7f);
    private static readonly Vector3 AerialTip = new(-1.05f, 3.4f, -0.7f);
    private static readonly Vector3 Crown = new(0, 2.78f, 0);

    public static Model Model { get; } = ScientistModel
        .Dressed(coat: Palette.Violet, gloves: Palette.Iron, hair: Palette.Ember, lenses: Palette.Acid)
        .With(Disguise)
        .With(Wireless)
        .On("ForearmR")
        .Add(Fittings.Horn(Palette.Acid, sides: 12), at: ScientistModel.Hand + new Vector3(0, 0.2f, 0), scale: 0.42f);

    /// <summary>
    /// Brim, band and cog all hang from Crown, so the hat moves as one. The band is slightly wider
    /// than the hat at its height, 0.47 against about 0.44, and so stays visible.
    /// </summary>
    private static void Disguise(Model model) => model
        .On("Body")
        .Add(
            Shapes.Slab(0.06f, (0.1f, 0), (0.48f, 0), (0.92f, 0.6f), (0.3f, 0.4f)).Paired(),
            Palette.Cherry,
            at: new(0, 1.62f, -0.25f))
        .On("Head")
        .Add(
            Shapes.Lathe(14, (0, 0), (0.72f, 0), (0.42f, 0.1f), (0.5f, 0.85f), (0, 0.88f)),
            Palette.Ink.RisingTo(Palette.Plum).Glossy(),
            at: Crown)
        .Add(Shapes.Lathe(14, (0.45f, 0.1f), (0.47f, 0.3f)), Palette.Cherry, at: Crown)
        .Add(Shapes.Cog(0.17f, 0.06f, teeth: 6), Brass, at: Crown + new Vector3(0, 0.26f, 0.48f))
        .On("Brows")
        .Add(Fittings.Scowl(0.5f), Palette.Ink, at: new(0, 2.62f, 0.66f));

    /// <summary>
    /// The aerial pivots at the foot of its rod, so it sways from there. The coil starts 60% of the
    /// way up, at (-0.75, 2.72, -0.7), and ends at the tip.
    /// </summary>
    private static void Wireless(Model model) => model
        .On("Body")
        .Add(Shapes.Box(0.75f, 0.85f, 0.42f), Copper, at: Pack)
        .Add(Shapes.Pill(0.09f, 0.45f, sides: 6).Row(3, new(0.22f, 0, 0)).Moved(0, 0, -0.22f), Palette.Acid.Glowing(), at: Pack)
        .Part("Aerial", pivot: AerialFoot, parent: "Body")
        .Add(Shapes.Rod(AerialFoot, AerialTip, 0.03f, sides: 4), Steel)
        .Add(Fittings.Coil(Vector3.Lerp(AerialFoot, AerialTip, 0.6f), AerialTip, 0.13f, turns: 3), Copper)
        .Add(Shapes.Ball(0.12f, sides: 8), Palette.Acid.Glowing(), at: AerialTip)
        .Halo(Palette.Acid, size: 1.6f, at: AerialTip);
}
