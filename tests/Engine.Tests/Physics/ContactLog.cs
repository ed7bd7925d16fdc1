/*
 * Records the contact callbacks sent to its object, so that a test can attach it to a body, floor
 * or trigger and later check which messages came and in what order.
 */
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Tests.Physics;

/// <summary>Writes every contact message it hears as "Kind other", and keeps the first contact of each enter.</summary>
public sealed class ContactLog : Component,
    ITriggerEnterListener, ITriggerExitListener, ICollisionEnterListener, ICollisionStayListener, ICollisionExitListener
{
    /// <summary>
    /// In order of arrival, so Heard[^1] is the latest message.
    /// </summary>
    public List<string> Heard { get; } = [];

    public List<ContactPoint> EnterContacts { get; } = [];

    public int Count(string message) => Heard.Count(h => h == message);

    public void OnTriggerEnter(Collider other) => Heard.Add($"TriggerEnter {other.name}");

    public void OnTriggerExit(Collider other) => Heard.Add($"TriggerExit {other.name}");

    /// <summary>
    /// Both lists grow together here: EnterContacts[i] belongs to the i-th "CollisionEnter" entry
    /// in Heard.
    /// </summary>
    public void OnCollisionEnter(Collision collision)
    {
        Heard.Add($"CollisionEnter {collision.collider.name}");
        EnterContacts.Add(collision.GetContact(0));
    }

    public void OnCollisionStay(Collision collision) => Heard.Add($"CollisionStay {collision.collider.name}");

    public void OnCollisionExit(Collision collision) => Heard.Add($"CollisionExit {collision.collider.name}");
}
