using System.Diagnostics.CodeAnalysis;

namespace Corvane.Engine;

/// <summary>Anything in the scene that can be destroyed. Destruction is immediate, and what is destroyed stays harmless to touch.</summary>
public abstract class SceneObject
{
    public bool Destroyed { get; private protected set; }

    public abstract void Destroy();
}

public static class SceneObjects
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { Destroyed: false };
}
