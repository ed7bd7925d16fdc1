namespace BrikHill.Engine.Physics;

// Contact messages, delivered after each fixed step to components on the collider's object and
// on its body's object. Disabled components still hear them (so one can enable itself on
// contact); components on inactive objects and destroyed ones never do.

/// <summary>Hears a collider start to overlap a trigger (this one or the other is the trigger).</summary>
public interface ITriggerEnterListener
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears a trigger overlap end, also when the other collider left the world while inside.</summary>
public interface ITriggerExitListener
{
    void OnTriggerExit(Collider other);
}

/// <summary>Hears two solid colliders start touching.</summary>
public interface ICollisionEnterListener
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>Hears, every fixed step after the first, that two solid colliders still touch.</summary>
public interface ICollisionStayListener
{
    void OnCollisionStay(Collision collision);
}

/// <summary>Hears two solid colliders stop touching, also when one of them left the world.</summary>
public interface ICollisionExitListener
{
    void OnCollisionExit(Collision collision);
}
