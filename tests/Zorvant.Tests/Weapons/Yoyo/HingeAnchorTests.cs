using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.Yoyo;

/// <summary>
/// A hinge whose own anchor slides along its body while the pinned point on the other body stays
/// (the lance's thrusts): the body follows the anchor, and the joint is kept as it was built.
/// </summary>
public class HingeAnchorTests : EngineFixture
{
    [Theory]
    [InlineData(0.2f)]
    [InlineData(-0.1f)]
    [InlineData(0.65f)]
    public void Moving_the_anchor_moves_the_body_and_keeps_the_joint(float anchorY)
    {
        var hand = new SceneObject("Hand");
        var handBody = hand.AddComponent<Rigidbody2D>();
        handBody.BodyType = RigidbodyType2D.Kinematic;
        var shaft = new SceneObject("Shaft");
        var body = shaft.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        shaft.AddComponent<BoxCollider2D>().Size = new Vector2(0.1f, 2f);
        var hinge = shaft.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = handBody;
        hinge.ConnectedAnchor = Vector2.Zero;
        hinge.UseLimits = true;
        hinge.Limits = new JointAngleLimits2D(-30f, 30f);
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        Runtime.FixedStep();
        var built = hinge.AetherJoint;
        Assert.NotNull(built);

        hinge.Anchor = new Vector2(0f, anchorY);
        for (int i = 0; i < 30; i++) Runtime.FixedStep();

        Assert.Same(built, hinge.AetherJoint);
        Assert.True(Vector2.Distance(body.GetRelativePoint(hinge.Anchor), Vector2.Zero) < 0.01f, "the anchor sits at " + body.GetRelativePoint(hinge.Anchor));
        Assert.Equal(-30f, hinge.Limits.Min);
    }
}
