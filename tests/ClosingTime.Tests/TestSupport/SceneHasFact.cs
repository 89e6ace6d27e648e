using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using Xunit;

namespace ClosingTime.Tests.TestSupport;

/// <summary>
/// A test that needs every puzzle of the rooms built into the scene: skipped, with the reason, while
/// the scene build still lacks one of the given parts.
/// </summary>
public sealed class SceneHasFactAttribute : FactAttribute
{
    public SceneHasFactAttribute(params Type[] parts)
    {
        var missing = Missing(parts);
        if (missing.Length > 0) Skip = "the rooms do not hold these puzzle parts yet: " + string.Join(", ", missing.Select(t => t.Name));
    }

    static string[]? built;

    static Type[] Missing(Type[] parts)
    {
        if (built == null)
        {
            // A scene built and never started: nothing runs, nothing is saved.
            World.Reset(new Platform(), new Resources(AppContext.BaseDirectory), new SilentAudio());
            ShopScene.Build();
            built = [.. World.Scene.AllComponents.Select(c => c.GetType().Name).Distinct()];
        }
        return [.. parts.Where(p => !built.Contains(p.Name))];
    }
}
