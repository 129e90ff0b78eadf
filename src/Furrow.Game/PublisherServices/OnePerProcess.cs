using Furrow.Engine.Scene;

namespace Furrow.Game.PublisherServices;

/// <summary>The services that live once for the whole process: the first holder stays across scenes, later ones leave.</summary>
public static class OnePerProcess
{
    /// <summary>The live holder, looked up among the scenes' objects when there is none yet or it was destroyed.</summary>
    public static T? Current<T>(ref T? holder) where T : Component
    {
        if (!holder.IsAlive()) holder = Find.Component<T>();
        return holder;
    }

    /// <summary>
    /// Makes <paramref name="candidate"/> the holder and keeps its object across scenes; when another live holder is
    /// already there, destroys the candidate's object instead and returns false.
    /// </summary>
    public static bool Claim<T>(ref T? holder, T candidate) where T : Component
    {
        if (holder.IsAlive() && holder != candidate)
        {
            candidate.Owner.Destroy();
            return false;
        }
        holder = candidate;
        candidate.Owner.KeepAcrossScenes();
        return true;
    }
}
