/*
 * Tracks which pairs of shapes touch, by way of the overlap source, and reports changes to the
 * components on both objects. NoteChange queues a shape; Update then drops contacts that no longer
 * hold, looks for new ones around the queued shapes, and announces the results. DropEnded must run
 * before AddBegun, because it reads the AwaitsContactCheck flags that AddBegun clears.
 */
namespace Lanterndeep.Engine.Physics;

/// <summary>Keeps the contacts that exist and tells components of them. Only colliders that have changed are tested again.</summary>
internal sealed class ContactBook<T>(IOverlapSource<T> overlaps) where T : ContactShape
{
    private readonly List<T> _changed = [];
    private readonly List<Contact> _contacts = [];
    private readonly HashSet<(int, int)> _known = [];
    private readonly List<Contact> _ended = [];
    private readonly List<Component> _listeners = [];
    private bool _announcing;

    public void NoteChange(T collider)
    {
        if (collider.AwaitsContactCheck || collider.IsScenery)
            return;
        collider.AwaitsContactCheck = true;
        _changed.Add(collider);
    }

    /// <summary>Announces exits, then enters, then stays. Does nothing when called from one of those announcements.</summary>
    public void Update()
    {
        if (_announcing)
            return;
        DropEnded();
        // Kept contacts come first, so new ones start here: with five contacts of which two end,
        // the next is added at index 3. It hears Enter and then Stay in the same update.
        var firstNew = _contacts.Count;
        AddBegun();

        _announcing = true;
        Announce(ContactPhase.Exit, _ended, 0);
        Announce(ContactPhase.Enter, _contacts, firstNew);
        Announce(ContactPhase.Stay, _contacts, 0);
        _announcing = false;
        _ended.Clear();
    }

    private bool Meet(T first, T second) => first.CanContact(second) && overlaps.Overlap(first, second);

    private void DropEnded()
    {
        var kept = 0;
        for (var i = 0; i < _contacts.Count; i++)
        {
            var contact = _contacts[i];
            // If neither shape has changed, their overlap can't have either, so the exact test is
            // skipped.
            var unchanged = !contact.First.AwaitsContactCheck && !contact.Second.AwaitsContactCheck;
            if (contact.IsCurrent && (unchanged || Meet(contact.First, contact.Second)))
            {
                // Survivors slide down over the dropped ones, which keeps their order; the
                // leftover tail is cut off after the loop.
                _contacts[kept++] = contact;
                continue;
            }

            _known.Remove(contact.Serials);
            _ended.Add(contact);
        }

        _contacts.RemoveRange(kept, _contacts.Count - kept);
    }

    private void AddBegun()
    {
        foreach (var collider in _changed)
        {
            // Cleared even for a shape that has been switched off, or NoteChange would ignore it
            // once it is back.
            collider.AwaitsContactCheck = false;
            if (!collider.IsRunning)
                continue;
            foreach (var other in overlaps.Near(collider))
            {
                // Lower serial first, so shapes 4 and 7 give the key (4, 7) whichever of them
                // changed, and the pair is added once.
                var (first, second) = collider.Serial < other.Serial ? (collider, other) : (other, collider);
                var contact = new Contact(first, second, (first.Serial, second.Serial));
                if (_known.Contains(contact.Serials) || !Meet(first, second))
                    continue;
                _known.Add(contact.Serials);
                _contacts.Add(contact);
            }
        }

        _changed.Clear();
    }

    private void Announce(ContactPhase phase, List<Contact> contacts, int start)
    {
        for (var i = start; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            // Skips pairs in which a shape was switched off, perhaps by an earlier listener; such
            // a contact ends without an Exit.
            if (!contact.IsCurrent)
                continue;
            Tell(contact.First.Object, phase, contact.Second);
            Tell(contact.Second.Object, phase, contact.First);
        }
    }

    private void Tell(SceneObject owner, ContactPhase phase, T other)
    {
        // A listener may add or remove components, so go through a copy.
        _listeners.AddRange(owner.Components);
        foreach (var listener in _listeners)
        {
            if (listener.IsRunning)
                other.Announce(phase, listener);
        }

        _listeners.Clear();
    }

    /// <summary>
    /// Serials are those from when the contact began; switching a shape on again gives it a new
    /// one, so the old contact stops matching.
    /// </summary>
    private readonly record struct Contact(T First, T Second, (int, int) Serials)
    {
        /// <summary>Neither collider has been switched off since the contact began.</summary>
        public bool IsCurrent => First.IsRunning && Second.IsRunning && Serials == (First.Serial, Second.Serial);
    }
}
