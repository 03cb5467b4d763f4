/*
 * Runs the office without the shell to check the pet's walk and the person shown before a
 * character is chosen. The pet is sent to a point and followed through simulated seconds. The
 * person is checked through the loaded save, the cosmetic button's count and the absence of a save
 * file on disk.
 */
using System.IO;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Home;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Meta.Office;

public class PetTests
{
    [Fact]
    public void ASentPetTrotsToItsDestinationOnTheFloorAndFacesTheWayItWent()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = OfficeFixture.StandAlone(host);
        var pet = f.Manager._petRendererGO.GetComponent<Pet>();
        var from = pet.Transform.Position;
        var to = from + new Vector3(1.2f, 3f, 0f); // a destination off the floor is walked to at floor height

        pet.SetAgentDestination(to);
        host.StepSeconds(0.5f);
        // Half a second must cover 0.5 to 0.7 units, an average of 1 to 1.4 units a second, so the
        // 1.2 units are done within the 1.5 seconds stepped in all.
        Assert.InRange(pet.Transform.Position.X - from.X, 0.5f, 0.7f);
        Assert.Equal(from.Y, pet.Transform.Position.Y, 4);
        Assert.True(Vector3.Dot(pet.Transform.Forward, Vector3.UnitX) > 0.99f);

        host.StepSeconds(1f);
        Assert.Equal(to.X, pet.Transform.Position.X, 3);
        Assert.False(pet.Agent.HasPath);
    }
}

public class OfficeStandAloneTests
{
    [Fact]
    public void AloneBeforeAnyCharacterWasChosenADefaultDirectorIsShownWithoutWritingTheSave()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = OfficeFixture.StandAlone(host, dress: _ => { });
        var save = PersonalDataManager.Instance.GetPersonalData<CosmeticPersonalData>();

        Assert.Equal(Gender.Male, save.SelectedGender);
        Assert.NotNull(f.Manager.PersonManager.GetActivePerson());
        Assert.Equal("1/6", f.Manager.SwapCosmeticButton.CountText.Value);
        Assert.False(File.Exists(Path.Combine(host.DataPath, "cosmetic.dat")));
    }
}
