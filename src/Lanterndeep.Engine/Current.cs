/*
 * Looks up Runtime.Current anew on each read and stores nothing, so a service taken from here
 * belongs to the runtime that was current at that moment. The services are passed on as they are,
 * while MainCamera turns a missing camera into an exception; code that can do without one reads
 * Stage.MainCamera and tests for null, as CameraRig does.
 */
namespace Lanterndeep.Engine;

/// <summary>The services of the game that runs on this thread, for use with <c>using static</c>.</summary>
public static class Current
{
    public static GameTime Time => Runtime.Current.Time;

    public static GameLog Log => Runtime.Current.Log;

    public static DataFolder Files => Runtime.Current.Files;

    public static Preferences Prefs => Runtime.Current.Prefs;

    public static HostLink Host => Runtime.Current.Host;

    public static Random Chance => Runtime.Current.Chance;

    public static Display Screen => Runtime.Current.Screen;

    public static InputState Input => Runtime.Current.Input;

    public static SceneDirector Scenes => Runtime.Current.Scenes;

    public static PhysicsWorld Physics => Runtime.Current.Physics;

    public static PhysicsWorld2D Physics2D => Runtime.Current.Physics2D;

    public static PathFinder Navigation => Runtime.Current.Navigation;

    public static InstanceRegistry Instances => Runtime.Current.Instances;

    public static TweenPlayer Tweens => Runtime.Current.Tweens;

    public static WidgetTree Widgets => Runtime.Current.Widgets;

    /// <summary>
    /// Its Live is null until a run finds both a viewpoint and a main camera.
    /// </summary>
    public static CameraRig Viewpoints => Runtime.Current.Viewpoints;

    /// <summary>The camera that shows the world.</summary>
    public static Camera MainCamera => Runtime.Current.Stage.MainCamera ?? throw new InvalidOperationException("The scene has no main camera.");
}
