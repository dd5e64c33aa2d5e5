# contact: old_lady
As you are a trustee of the museum, dear, I have a complaint. I am in it. Mrs Plum
Room four. My hat, from the day the Line opened. It blew off at Chapel Street. # show image: Story/Photos/MuseumHat
The label says "Ancient ceremonial headdress".
* You shall have it back.
  Sundays only. It has a career now and I shan't stand in its way.
* What should the label say?
  "A young conductor ran half a mile after this hat, missed it, and married the owner instead."
- They also ask if anyone knows what became of Number Seven's first bell.
* And do you?
- I am sure it is in the post, dear. Mrs Plum
-> END
