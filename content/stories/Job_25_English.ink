# contact: josie
Question for the new Head of Marketing. Why is my colleague nine metres tall?
I saw this from the tram and inhaled a mint. # show image: Story/Photos/GeraldsBillboard
* He tested better than the actors.
- He's unbearable. He won't do decaf now. Someone asked him to sign a napkin.
* Did he?
  He left a ring on it. She cried.
* You're on the next poster.
  Don't you dare. Left side, and I want the wind machine.
- Queue's round the block, by the way. You're annoyingly good at this.
-> END
