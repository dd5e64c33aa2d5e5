# contact: parents
Dad here. An estate car. I have never been prouder, and I was at your birth.
How many litres is the boot.
* Six hundred and ten.
  And with the seats down? No. Don't tell me. I want to see it in person.
* Quite a lot?
  I will bring the tape measure and we will say no more about it.
- He has been standing in the drive since breakfast so he can wave you in. Mum
I thought we might go to the tip on Saturday. Just the two of us. I have been saving a wardrobe.
* I would love to. You can load it.
- He has made a plan on squared paper. I have put a tin of travel sweets in the post, it's the law.
-> END
