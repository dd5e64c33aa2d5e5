# contact: alexi
Shuttle checked. Two million parts. Patted each one.
Thirty-seven million horses. I tried to picture the field. Had to sit down.
* Come up with me, Alexi.
  No. Someone has to stand here with a rag and look up.
* Any advice?
  Same as a bicycle. Look where you want to go. Don't grip.
- Captain Ray took her for a trial lap. Announced the stratosphere. Sent me this.
Grandfather's bicycle bell. I hid it aboard. He never got further than the gasworks. # show image: Story/Photos/BellInOrbit
* I will ring it over Larkhaven.
- No sound in space.
Ring it anyway. I'll know. # happiness: 10
-> END
