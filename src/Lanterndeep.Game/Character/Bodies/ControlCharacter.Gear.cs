/*
 * Switches the things the character holds or wears, and carries a meal through from pick-up to
 * health. EDBool reaches the tools through EDTool, which maps an interaction code to one of them.
 * In third person the axe and the lantern take turns, while in first person the axe makes way for
 * the hammer. A meal runs through CollectFood, MoveFood and CallBackFromFood in that order,
 * sharing _foods and _howMuch; with live food, first person runs them in one call, while third
 * person leaves the last two for later.
 */
namespace Lanterndeep.Game.Character;

// What the character holds, wears and eats.
public sealed partial class ControlCharacter
{
    public const string BottleName = "Bottle_Low";

    private const int LanternLayer = 2;
    private const float LanternArmWeight = 0.75f;
    private const float PickUpBlink = 4;

    private SceneObject? _foods;
    private float _howMuch;
    /// <summary>
    /// Whether the lantern counts as switched on. EDLaternExe reads this but does not change it, so
    /// a lantern put away for a tool can come back afterwards.
    /// </summary>
    private bool _enabledLatern;

    /// <summary>The socket in the hand that food is attached to.</summary>
    public required SceneObject CaseForFood { get; init; }

    /// <summary>The axe.</summary>
    public required SceneObject Exe { get; init; }

    public required SceneObject TorchLight { get; init; }

    public SceneObject? GasMask { get; init; }

    public SceneObject? NightVision { get; init; }

    public SceneObject? Lantern { get; init; }

    public SceneObject? Hammer { get; init; }

    public SceneObject? BucketWater { get; init; }

    public SceneObject? Broom { get; init; }

    /// <summary>The chips that fly while mining.</summary>
    public SceneObject? MinePart { get; init; }

    public void EDExe(bool i)
    {
        // EDBool writes its own code after EDTool returns, so when EDHammer brings the axe back at
        // the end of hammering, WhatCurrent still ends as the hammer's code.
        if (i)
            WhatCurrent = Interaction.Axe;
        Exe.SetActive(i);
        if (!FirstPerson)
            EDLaternExe(!i);
    }

    public void EDHammer(bool i)
    {
        Hammer?.SetActive(i);
        if (FirstPerson)
            EDExe(!i);
    }

    public void EDBucketWater(bool i) => BucketWater?.SetActive(i);

    public void EDBroom(bool i) => Broom?.SetActive(i);

    /// <summary>Puts the lantern away for a tool, or takes it out again if it was on.</summary>
    public void EDLaternExe(bool i)
    {
        if (!i || _enabledLatern)
            ShowLantern(i);
    }

    public void EDLantern(bool i)
    {
        // The choice is remembered only if ShowLantern could act; with an inactive body or no
        // lantern the old value stays.
        if (ShowLantern(i))
            _enabledLatern = i;
    }

    public void EDTorch(bool i) => TorchLight.SetActive(i);

    public void EDGasMask(bool i) => GasMask?.SetActive(i);

    public void EDNightVision(bool i) => NightVision?.SetActive(i);

    public void CallMinePart(int i) => MinePart?.SetActive(i > 0);

    /// <summary>Eats something worth <paramref name="howmuch"/> health, or just picks it up when that is 0.</summary>
    public void CollectFood(int howmuch, SceneObject? Food)
    {
        // Walking into a second thing while still chewing must not lose the first.
        if (_foods.IsAlive)
        {
            // MoveFood has to come first, because CallBackFromFood destroys only what hangs in the
            // socket.
            MoveFood();
            CallBackFromFood();
        }

        (_foods, _howMuch) = (Food, howmuch);
        if (!FirstPerson)
        {
            // A worth of 0 gives PickUp whatever the object is; a worth of 5 gives Drink for an
            // object named Bottle_Low and Eat for any other.
            var code = howmuch < 1 ? Interaction.PickUp : Food?.Name == BottleName ? Interaction.Drink : Interaction.Eat;
            m_Animator.SetInt("Interactions", int.Parse(code));
            // The body is held still and control is withheld until CallBackFromFood undoes both.
            m_Rigbody?.IsKinematic = true;
            CharacterGlobalPrefs.CanControl = false;
        }
        else if (Food.IsAlive)
        {
            MoveFood();
            CallBackFromFood();
        }
    }

    /// <summary>The hand has reached the food.</summary>
    public void MoveFood()
    {
        if (!_foods.IsAlive)
            return;
        var bottle = _foods.Name == BottleName;
        _foods.SetParent(CaseForFood, keepWorldPlacement: false);
        // The socket itself is shifted, turned and scaled to suit a bottle or other food; the food
        // then sits at its origin without an offset of its own.
        CaseForFood.LocalPosition = bottle ? new Vector3(0.0711f, -0.0393f, 0.0644f) : new Vector3(0.1018f, -0.0212f, 0.0446f);
        CaseForFood.LocalEulerAngles = bottle ? new Vector3(12.986f, -98.615f, -240.058f) : new Vector3(-59.702f, 34.893f, -68.957f);
        CaseForFood.LocalScale = new Vector3(bottle ? 1 : 0.78f);
        _foods.Find<MeshView>()?.Material.SpeedBlink = 0;
        (_foods.LocalPosition, _foods.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>The meal is over.</summary>
    public void CallBackFromFood()
    {
        // Control and physics are restored even without living food, since the third-person branch
        // of CollectFood takes them away in that case too.
        m_Animator.SetInt("Interactions", 0);
        m_Rigbody?.IsKinematic = false;
        m_CharacterController?.Enabled = true;
        CharacterGlobalPrefs.CanControl = true;
        if (_foods.IsAlive)
        {
            ValueMng.AdHealth(_howMuch);
            _foods.Find<MeshView>()?.Material.SpeedBlink = PickUpBlink;
        }

        // Once the reference is dropped, a repeated call cannot add the same health again.
        _foods = null;
        CaseForFood.Children.DestroyAll();
    }

    private void EDTool(string code, bool i)
    {
        switch (code)
        {
            // In first person the axe stays in the hand afterwards.
            case Interaction.Axe when i || !FirstPerson:
                EDExe(i);
                break;
            case Interaction.Hammer:
                EDHammer(i);
                break;
            case Interaction.FillBucket or Interaction.EmptyBucket:
                EDBucketWater(i);
                break;
            case Interaction.Broom:
                EDBroom(i);
                break;
        }
    }

    private bool ShowLantern(bool shown)
    {
        if (!Object.IsActive || Lantern is null)
            return false;
        Lantern.SetActive(shown);
        m_Animator.Layer(LanternLayer).Weight = shown ? LanternArmWeight : 0;
        return true;
    }
}
