using System.Numerics;
using Gala.Client.Data.Items;
using Gala.Client.Data.Parties;

namespace Gala.Client.Ball.Venues;

/// <summary>One special venue as the venue map and its detail use it.</summary>
public interface ISpecialDance
{
    void AddSpecialDance(Dance mDance);

    /// <summary>Sets the entries left.</summary>
    void SpecialMaxNum(int num);

    /// <summary>Empties the venue of its parties, task names and entries.</summary>
    void Crear();

    /// <summary>The square's entry ticket; no other venue has one.</summary>
    Materia? GetImgMateria();

    /// <summary>The square's button position on the map; no other venue has one.</summary>
    Vector3 GetButtonPos();

    /// <summary>The venue's picture path.</summary>
    string GetRes();
}
