namespace Glimmerfen.Engine;

/// <summary>One channel of one part over a clip's time.</summary>
internal sealed record Track(string Part, Channel Channel, Func<float, Vector3> Value)
{
    public static bool Multiplies(Channel channel) => channel is Channel.Scale or Channel.Fade;

    public static Vector3 RestValue(Channel channel) => Multiplies(channel) ? Vector3.One : Vector3.Zero;
}
