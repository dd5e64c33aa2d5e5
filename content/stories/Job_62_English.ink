# contact: barry
President of the Solar System. Barry here. From the depot.
One, well done. Two, is there anyone above you? Anyone at all?
* No. This is the top of the Line.
- Thought so. Three, I've got a parcel for you. Sign here.
* After all these years. You open it.
  Me? Right. Hang on. Hands have gone funny.
* We don't open. We deliver.
  You remembered. Well, it's delivered. So get that string off before I burst.
- Well I never. The first bell off Number Seven. That's your ding. # show image: Story/Photos/TheParcel
There's a note. "Whoever you are, dear, ring this, so the ones at the bottom know it can be done. Mrs Plum"
* Ding ding.
- Heard it from here. So did the new kid on leaflets. # happiness: 20
Four. Knew it the day you wiped your feet. Don't make a thing of it.
-> END
