namespace Lanterndeep.Engine.Scenes;

/// <summary>What is often done to objects, and to whole lists of them.</summary>
public static class SceneObjects
{
    public static void SetActive(this IReadOnlyList<SceneObject> objects, bool active)
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].SetActive(active);
    }

    public static bool AllActive(this IReadOnlyList<SceneObject> objects)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (!objects[i].IsActive)
                return false;
        }

        return true;
    }

    /// <summary>Destroys each at the end of this frame.</summary>
    public static void DestroyAll(this IEnumerable<SceneObject> objects)
    {
        foreach (var doomed in objects)
            doomed.Destroy();
    }

    /// <summary>A routine that shows an object for the length of one wait.</summary>
    public static IEnumerable<Wait> ShowFor(this SceneObject shown, Wait wait)
    {
        shown.SetActive(true);
        yield return wait;
        shown.SetActive(false);
    }
}
