namespace Game.Core;

public static class Utils
{
    /// <summary>Gives a tree the local poses of another, matching children by name and skipping those without a match.</summary>
    public static void CopyTransforms(Node model, Node subject)
    {
        subject.SetLocalPose(model.LocalPosition, model.LocalRotation);
        subject.LocalScale = model.LocalScale;
        for (var i = 0; i < model.Children.Count; i++)
        {
            var child = model.Children[i];
            var isInSamePlace = i < subject.Children.Count && subject.Children[i].Name == child.Name;
            if ((isInSamePlace ? subject.Children[i] : subject.Find(child.Name)) is { } match)
                CopyTransforms(child, match);
        }
    }
}
