# contact: ray
This is your captain. I have qualified on the helicopter. It is a tram with the rails left to the imagination.
I am texting because neither of us will hear anything until Thursday.
* Who is flying while you text?
  We have not taken off. That is simply how much it shakes.
* Why duck? The blades are miles up.
  It is a bow. One shows respect to anything that flies with no wings at all.
- Our route is Docks, Market, Gasworks, Heron Hill. Journey time, forty minutes.
* Captain, we could go in a straight line.
- Over the HOUSES?
We have landed. Ninety seconds. All those years, it was just there. I should like a moment, please.
-> END
