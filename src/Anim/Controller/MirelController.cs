namespace TripleBout.Anim.Controller;

/// <summary>The base of every generated controller.</summary>
public class MirelController : MirelBaseController;
