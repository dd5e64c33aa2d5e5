# contact: old_lady
Now that you are in charge of parks, dear, I wish to report a family. Mrs Plum
Mother and three children. Bold as brass. # show image: Story/Photos/DucksOnTheBench
* I know that bench. I used to sleep on it.
- I remember. Who did you suppose left the blanket?
* That was you?
  It was only my second-best. Do not go soppy, you are an official. # happiness: 7
* Every bench gets a blanket box. Today.
  And a note of the way to the hostel. There. I knew you were worth keeping warm. # happiness: 7
- Let the ducks stay. People from that bench tend to do well. Mrs Plum
-> END
