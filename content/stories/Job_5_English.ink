# contact: old_lady
I hear you are the new porter at the Grand Larkhaven, dear. I hear everything. Mrs Plum
I stay one night each spring, to keep the staff on their toes. There will be eleven boxes.
* Eleven, for one night?
- Hats, dear. One cannot know on Monday who one will be on Tuesday.
* I'll take them all in one go.
  I saw a tower of hatboxes go upstairs on two little legs. Bravo. For your poor back. # money: 120 # health: -2
* Each hat gets its own ride in the lift.
  At last, somebody properly brought up. The green one has never been so happy. # happiness: 5
- I have told the manager you will go far. He hopes not before Sunday. Mrs Plum
-> END
