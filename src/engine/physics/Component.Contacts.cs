namespace Blabbit.Engine;

internal enum ContactHook
{
    Begin,
    Stay,
    End,
    TriggerEnter,
    TriggerExit,
    Press,
}

// These hooks reach every component, enabled or not, on a collider's entity and on the entity of its body.
public abstract partial class Component
{
    /// <summary>Set in <see cref="heardContacts"/> once the rest of it has been worked out.</summary>
    private const int KnowsContacts = 1 << 7;

    /// <summary>A bit for each contact hook that its class fills in.</summary>
    private byte heardContacts;

    internal static void Tell(Entity entity, Body? body, ContactHook hook, in Contact contact)
    {
        Tell(entity, hook, contact);
        if (body is not null && body.Entity != entity)
            Tell(body.Entity, hook, contact);
    }

    protected virtual void OnContactBegin(Contact contact) { }

    /// <summary>In each later step of a contact, unless both sides lie still.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    /// <summary>Not when a collider is switched off or removed.</summary>
    protected virtual void OnContactEnd(Contact contact) { }

    /// <summary>On the trigger and on what entered it. One of them needs a body or a <see cref="CharacterMover"/>.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>The pointer went down on the collider, and not on the interface.</summary>
    protected virtual void OnPress() { }

    private static void Tell(Entity entity, ContactHook hook, in Contact contact)
    {
        for (var i = 0; i < entity.Components.Count && entity.IsActive; i++)
        {
            var component = entity.Components[i];
            if (!component.Hears(hook))
                continue;
            try
            {
                if (component.IsAlive && !component.IsHeld)
                    component.Dispatch(hook, contact);
            }
            catch (Exception exception)
            {
                Log.Exception(component, exception);
            }
        }
    }

    /// <summary>
    /// Whether its class fills in the hook. A creature's parts touch many things in every step, and most of the
    /// components on them hear none of it.
    /// </summary>
    private bool Hears(ContactHook hook)
    {
        if (heardContacts == 0)
            heardContacts = (byte)(
                KnowsContacts
                | Bit(nameof(OnContactBegin), ContactHook.Begin)
                | Bit(nameof(OnContactStay), ContactHook.Stay)
                | Bit(nameof(OnContactEnd), ContactHook.End)
                | Bit(nameof(OnTriggerEnter), ContactHook.TriggerEnter)
                | Bit(nameof(OnTriggerExit), ContactHook.TriggerExit)
                | Bit(nameof(OnPress), ContactHook.Press)
            );
        return (heardContacts >> (int)hook & 1) != 0;

        int Bit(string method, ContactHook bit) => Overrides(method) ? 1 << (int)bit : 0;
    }

    private void Dispatch(ContactHook hook, in Contact contact)
    {
        // csharpier-ignore
        switch (hook)
        {
            case ContactHook.Begin: OnContactBegin(contact); break;
            case ContactHook.Stay: OnContactStay(contact); break;
            case ContactHook.End: OnContactEnd(contact); break;
            case ContactHook.TriggerEnter: OnTriggerEnter(contact.Other); break;
            case ContactHook.TriggerExit: OnTriggerExit(contact.Other); break;
            case ContactHook.Press: OnPress(); break;
        }
    }
}
