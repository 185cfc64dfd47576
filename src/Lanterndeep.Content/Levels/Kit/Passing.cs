namespace Lanterndeep.Content.Levels;

/// <summary>
/// For mechanisms that keep no record of their own: a run that has reached a checkpoint beyond one must find it as it was left.
/// </summary>
public static class Passing
{
    extension(LevelKit level)
    {
        /// <summary>
        /// Runs <paramref name="restore"/> as <paramref name="owner"/> is enabled, if the run has already reached a checkpoint added after this call.
        /// </summary>
        public void OncePassed(SceneObject owner, Action restore)
        {
            var earlier = level.Scene.Root.FindAll<CheckPointScript>();
            owner.Add(new DelayCall { CallEnable = RestoreIfPassed });

            void RestoreIfPassed()
            {
                if (level.Scene.Root.FindAll<CheckPointScript>().Except(earlier).Any(checkpoint => checkpoint.IsRecorded))
                    restore();
            }
        }
    }
}
