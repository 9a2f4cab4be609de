namespace Glimmerfen.Content;

/// <summary>Which of a prop's two forms is being described: the plain one, or the fine one that is seen from nearby.</summary>
public readonly record struct Detail(bool IsFine)
{
    public int Of(int plain, int fine) => IsFine ? fine : plain;

    /// <summary>For <see cref="Model.With"/>: what only the fine form has.</summary>
    public Action<Model> Extras(Action<Model> describe) => IsFine ? describe : _ => { };
}
