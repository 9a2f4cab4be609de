/*
 * Holds the shared colours as fixed values, which models turn into paints either by implicit
 * conversion or through the methods in Paints. MeshBatch packs the mixed colours into vertices as
 * shapes are added, so a model carries its own copy. Changing a value here recolours everything
 * built from it, often in unrelated places.
 */
namespace Glimmerfen.Content;

/// <summary>The colours of the fen and of everything in it.</summary>
public static class Palette
{
    /// <summary>
    /// Serves as the dark of bodies and pupils alike: crow, moth, bat, frog and fish all use it.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x17122B);
    public static readonly Color Iron = Color.Hex(0x34334D);
    public static readonly Color Slate = Color.Hex(0x4A5378);
    public static readonly Color Steel = Color.Hex(0x9CA0BE);
    public static readonly Color Silver = Color.Hex(0xD3D5E8);
    /// <summary>
    /// Finishes makes a glossy paint from this, as it does from Steel, Silver, Gold and Copper, so
    /// a change here reaches those shared metals too.
    /// </summary>
    public static readonly Color Brass = Color.Hex(0xEBA637);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Copper = Color.Hex(0xC96F3B);
    public static readonly Color Rust = Color.Hex(0x94452C);
    public static readonly Color Verdigris = Color.Hex(0x3A97A3);

    public static readonly Color Plank = Color.Hex(0xB06F48);
    public static readonly Color Timber = Color.Hex(0x6B3E2E);
    public static readonly Color Rope = Color.Hex(0xE3BC8C);
    public static readonly Color Leather = Color.Hex(0x8A5234);
    public static readonly Color Stone = Color.Hex(0x7D7C9C);
    public static readonly Color Mud = Color.Hex(0x40354A);
    public static readonly Color Moss = Color.Hex(0x3C7A5C);
    public static readonly Color Reed = Color.Hex(0x58A05A);
    public static readonly Color Lily = Color.Hex(0x5CC672);
    public static readonly Color Stalk = Color.Hex(0xEBD0C8);
    public static readonly Color Marsh = Color.Hex(0x1F5F73);
    public static readonly Color Ice = Color.Hex(0xBFEAFF);

    public static readonly Color Slime = Color.Hex(0x7FD848);
    /// <summary>
    /// Colours both the gull's body and the frog's throat.
    /// </summary>
    public static readonly Color Bone = Color.Hex(0xF5ECD7);
    public static readonly Color Eyeball = Color.Hex(0xFCFAFF);
    public static readonly Color Maw = Color.Hex(0x4A0F2C);
    public static readonly Color Tongue = Color.Hex(0xF0668A);

    public static readonly Color Cherry = Color.Hex(0xF03C48);
    /// <summary>
    /// The lower end of two gradients: lamplight, which rises to Firefly, and the frog's skin,
    /// which rises to Gold.
    /// </summary>
    public static readonly Color Ember = Color.Hex(0xFF7A3C);
    public static readonly Color Firefly = Color.Hex(0xFFF08A);
    public static readonly Color Acid = Color.Hex(0xA8FF4A);
    public static readonly Color Teal = Color.Hex(0x35BDB5);
    public static readonly Color Plasma = Color.Hex(0x7DF3FF);
    public static readonly Color Azure = Color.Hex(0x3F96F5);
    public static readonly Color Violet = Color.Hex(0x8A5CE8);
    public static readonly Color Plum = Color.Hex(0x54307D);
    /// <summary>
    /// The upper end of the gradients on the fish's body and the snail's shell.
    /// </summary>
    public static readonly Color Pink = Color.Hex(0xFF58AA);
    public static readonly Color Smoke = Color.Hex(0x6F6787);
}
