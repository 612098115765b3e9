namespace CorvelleRun.Engine;

public abstract class Collider : Component;
