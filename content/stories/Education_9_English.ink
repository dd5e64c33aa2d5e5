# contact: matt
Don't come into the town planning room. Or do, but be calm. You know the big model of Larkhaven?
I only put it down for a second. # show image: Story/Photos/BagelStadium
* Is that your lunch?
- It WAS. The professor came in and called it the boldest stadium of its generation.
It's our project now. For six months. He wants to know what the seeds represent.
* Solar panels.
  He's had to sit down. He says we have solved the roof.
* Tell him the truth, Matt.
  I said "it's a bagel". He said "and what is a city, if not a bagel". Top marks.
- You do the drains and the tram links. I'll keep the pigeons off it.
I'm so hungry and it's been listed.
-> END
