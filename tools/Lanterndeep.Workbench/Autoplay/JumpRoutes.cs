namespace Lanterndeep.Workbench;

/// <summary>Finds the way over gaps that the navigation floor does not cross.</summary>
internal static class JumpRoutes
{
    /// <summary>The first of the fewest jumps that lead from the character to a point, if any do.</summary>
    public static JumpEvent? FirstJumpTo(Vector3 goal)
    {
        var untried = Scenes.FindAll<JumpEvent>().FindAll(jump => jump.EndPoint is not null && jump.Object.Find<Collider>() is { IsRunning: true });
        var landings = new Queue<(Vector3 Place, JumpEvent? First)>([(Player.Position, null)]);
        while (landings.TryDequeue(out var landing))
        {
            if (Player.HasPath(landing.Place, goal))
                return landing.First;
            foreach (var jump in untried.FindAll(jump => Player.HasPath(landing.Place, jump.Object.Position)))
            {
                untried.Remove(jump);
                landings.Enqueue((jump.EndPoint!.Position, landing.First ?? jump));
            }
        }

        return null;
    }
}
