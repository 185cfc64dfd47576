namespace Lanterndeep.Content.Levels;

/// <summary>One thing that a careful player does on the way through a level.</summary>
public abstract record Step;

public sealed record GoTo(Vector3 Point) : Step;

public sealed record Take(PickUpItem PickUp) : Step;

/// <summary>Uses an object event, first setting its item from the inventory if it needs one.</summary>
public sealed record Use(ObjectEvent Event) : Step;

public sealed record Solve(InteractionControl Device) : Step;

/// <summary>Walks up to something that offers the action button, presses it, and closes whatever that opens.</summary>
public sealed record Act(ActionPrompt Prompt) : Step;

/// <summary>Uses a character item from the inventory.</summary>
public sealed record Consume(CharacaterItemsCollect Item) : Step;

public sealed record Reach(CheckPointScript Checkpoint) : Step;

/// <summary>Works a switch, or stands on a plate.</summary>
public sealed record Throw(OpenObject Switch) : Step;

/// <summary>Pushes a crate to a point along the crate's own axes, the longer way first.</summary>
public sealed record Push(SceneObject Crate, Vector3 To) : Step;

public sealed record Leap(JumpEvent Event) : Step;

/// <summary>Presses a choice button when they appear: 0 is the left one, 1 the right.</summary>
public sealed record Choose(int Side) : Step;

/// <summary>Stands until something has come about.</summary>
public sealed record WaitUntil(Func<bool> Condition) : Step;
