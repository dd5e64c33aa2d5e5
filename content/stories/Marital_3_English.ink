# contact: partner
I am outside with nine boxes. One is clothes. Eight say "misc".
* What is ticking?
- Misc.
We now own two kettles, two toasters and no tin opener. But we should settle the big one. Which side of the bed?
* Window side.
  Then you are in charge of weather, and I will do noises in the night.
* I sleep diagonally.
  Then I shall have two small triangles. People have been happy with less.
* You pick. I just want you here.
  That is cheating. I had arguments prepared. I had a diagram. # happiness: 5
- I have unpacked the important thing.
Nobody ever has to give anything back now. # show image: Story/Photos/TwoUmbrellas
-> END
