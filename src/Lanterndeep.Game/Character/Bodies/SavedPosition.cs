namespace Lanterndeep.Game.Character;

/// <summary>Where the current level's run continues: a place on the floor and a heading, kept in the preferences.</summary>
public static class SavedPosition
{
    public static bool Exists => Prefs.Has(KeyX);

    private static string KeyX => $"{JsonManager.Level}PositionCharX";

    private static string KeyZ => $"{JsonManager.Level}PositionCharZ";

    private static string KeyYaw => $"{JsonManager.Level}RotChar";

    public static void Write(SceneObject body)
    {
        Prefs.SetFloat(KeyX, body.Position.X);
        Prefs.SetFloat(KeyZ, body.Position.Z);
        Prefs.SetFloat(KeyYaw, body.EulerAngles.Y);
    }

    /// <summary>
    /// Puts the body at the saved place, at the given height. It stays where it is if there is no floor there, or if either coordinate
    /// cannot be read: half a place, joined to the body's own, could be anywhere.
    /// </summary>
    public static void Restore(SceneObject body, float height)
    {
        var place = new Vector3(Prefs.GetFloat(KeyX, float.NaN), height, Prefs.GetFloat(KeyZ, float.NaN));
        if (!float.IsFinite(place.X) || !float.IsFinite(place.Z))
        {
            Log.Warning($"The saved position (\"{Prefs.GetText(KeyX)}\", \"{Prefs.GetText(KeyZ)}\") cannot be read and is ignored.");
            return;
        }

        if (Navigation.Floor is { } floor && floor.HeightAt(place.XZ()) is null)
        {
            Log.Warning($"The saved position {place} is off the floor and is ignored.");
            return;
        }

        body.Position = place;
        body.EulerAngles = body.EulerAngles with { Y = Prefs.GetFloat(KeyYaw, body.EulerAngles.Y) };
    }

    public static void Delete()
    {
        Prefs.Delete(KeyX);
        Prefs.Delete(KeyZ);
        Prefs.Delete(KeyYaw);
    }
}
