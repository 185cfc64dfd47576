namespace Lanterndeep.Workbench;

/// <summary>Getting from one scene to the next.</summary>
public static class ScreenAbilities
{
    extension(Player player)
    {
        /// <summary>Presses Enter on whatever offers it, until the named scene has begun.</summary>
        public void PressMainButtonUntil(string scene, float seconds = 60)
        {
            var left = Scenes.Active;
            player.Hold();
            try
            {
                Player.Repeat(Press, () => Scenes.Active != left && Scenes.Active.Name == scene, seconds, $"the scene {scene}");
            }
            catch (AutoplayException failure)
            {
                var shown = Widgets.Canvases.Where(canvas => canvas.Object.IsActive).Select(canvas => canvas.Object.Path);
                throw new AutoplayException($"{failure.Message}, in {Scenes.Active.Name} showing {string.Join(", ", shown)}", failure);
            }

            player.Sim.Tick(3);

            void Press()
            {
                // The exit panel's main button quits the game.
                var isHome = Scenes.Active.Name == SceneNames.Start;
                if (isHome && WidgetDriving.Pressable("start.play") is null && WidgetDriving.Pressable("start.home") is { } home)
                    player.Click(home);
                else if (isHome && WidgetDriving.Pressable("start.play") is null)
                    player.Press(Key.Escape);
                else if (DontDestroyElements.InShop)
                    player.Press(Key.Escape); // the shop, opened over a panel, first goes
                else if (Widgets.ButtonFor(Key.Enter) is not null)
                    player.Press(Key.Enter);
                else
                    player.Sim.Tick();
            }
        }

        /// <summary>Waits for the game-over panel, and continues from the last checkpoint.</summary>
        public void ContinueAfterDeath()
        {
            // A death during a pause opens nothing until that pause ends.
            Player.Repeat(player.CloseWhatIsInTheWay, () => UIMng.GameOverPanel.IsActive, seconds: 30, "the game-over panel");
            player.PressMainButtonUntil(Scenes.Active.Name);
        }

        /// <summary>From a death or from the start screen, back into the level at its last checkpoint.</summary>
        public void ReturnToLevel(int level)
        {
            if (InstanceManager.instance is null)
                player.PressMainButtonUntil(SceneNames.Level(level));
            else if (CharacterGlobalPrefs.Dead)
                player.ContinueAfterDeath();
        }
    }
}
