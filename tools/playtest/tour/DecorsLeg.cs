namespace Veltrago.Playtest;

/// <summary>Every decor: its scenery, its shop picture, and a level in each of its sets of colours.</summary>
sealed class DecorsLeg : ITourLeg
{
    const int LevelsPerDecor = 10;

    public void Walk(Tour tour)
    {
        List<SO_Decors> decors;
        using (new HeadlessGame())
        {
            decors = DecorCatalogue.All;
            tour.Photographer.ContactSheet(tour.PathOf("Sheet-scenery"), decors.SelectMany(Landmarks), yaw: 0, pitch: 50);
            Photographer.PictureSheet(tour.PathOf("Sheet-decors"), [.. decors.Select(decor => decor.imageButton)], new(460, 300));
        }
    }

    static IEnumerable<(string, SceneObject)> Landmarks(SO_Decors decor)
    {
        var shore = decor.objectsInDecor[0].Get<Shore>();
        return shore.landmarks.Concat(shore.trinkets).Select(template => (decor.nameDecor, template.Copy()));
    }
}
